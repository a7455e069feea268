layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 finish;    // glow, gloss
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 overlay;
layout(location = 9) in vec4 look;      // emission, greyness, unlit, dapple

vec3 worldPosition() {
    return vec4(position, 1.0) * placement;
}
