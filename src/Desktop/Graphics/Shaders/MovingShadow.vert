// Flattens a mesh along the sunbeams, to just above the ground and whatever is painted on it.
out vec2 place;

void main() {
    vec3 world = worldPosition();
    vec2 ground = alongSunbeam(vec3(world.x, max(world.y, 0.0), world.z));
    place = atlasPlace(ground);
    gl_Position = project(vec3(ground.x, 0.07, ground.y));
}
