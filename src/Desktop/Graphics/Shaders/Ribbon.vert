layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec3 place;

out vec4 paint;
out vec3 onRibbon; // x: along, in repeats; y: across, 1 at the line's edge; z: where the halo ends

void main() {
    paint = color;
    onRibbon = place;
    gl_Position = project(position);
}
