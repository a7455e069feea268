uniform vec4 tile; // xy: its middle on the ground, z: its half-width with the margin

out float height;

// The near plane cuts away whatever lies flat on the ground.
void main() {
    vec3 world = worldPosition();
    height = world.y / TallestCaster;
    gl_Position = vec4((alongSunbeam(world) - tile.xy) / tile.z, (world.y - 0.1) / 200.0 - 1.0, 1.0);
}
