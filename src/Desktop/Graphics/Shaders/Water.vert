out vec4 water; // a: the nearness to the shore
out vec2 ground;

void main() {
    vec3 world = worldPosition();
    water = vec4(color.rgb * tint.rgb, finish.x);
    ground = world.xz;
    gl_Position = project(world);
}
