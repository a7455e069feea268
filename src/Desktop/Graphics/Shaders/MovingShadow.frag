uniform sampler2D atlas;

in vec2 place;
out vec4 pixel;

// The result multiplies the ground, taking away only the sun that still shadows have left.
void main() {
    vec3 lit = shadeColor.rgb + sunColor.rgb * (1.0 - shadowAt(texture(atlas, place), place, 0.0));
    pixel = vec4(mix(vec3(1.0), shadeColor.rgb / lit, 0.85), 1.0);
}
