uniform sampler2D atlas;

in vec4 water;
in vec2 ground;
out vec4 pixel;

// A sine's shape at a fraction of its cost, with a period of 1.
vec4 wave(vec4 phase) {
    vec4 t = abs(fract(phase) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

void main() {
    float time = eye.w;
    vec4 swell = wave(ground.x * vec4(0.11, -0.07, 0.043, 0.19) + ground.y * vec4(0.05, 0.13, -0.031, -0.12)
        + time * vec4(0.1, 0.08, 0.05, -0.13));
    vec4 ripple = wave(vec4(
        ground.y * 0.36 + ground.x * 0.05 + swell.x * 0.22 + swell.z * 0.4 + time * 0.1,
        ground.x * 0.21 + swell.y * 0.35 - time * 0.06,
        water.a * 3.2 - time * 0.28 + swell.y * 0.1 + swell.w * 0.05,
        time * 0.28 + swell.z * 0.2));

    vec3 colour = water.rgb * (1.0 + 0.025 * (swell.x + swell.y));
    float glint = smoothstep(1.72, 1.8, ripple.x + ripple.y * 0.55 + swell.w * 0.45);
    float breaker = smoothstep(0.8, 0.88, ripple.z + swell.x * 0.12) * smoothstep(0.4, 0.85, water.a);
    float lap = smoothstep(0.89, 0.9, water.a + ripple.w * 0.03 + swell.w * 0.012);
    colour = mix(colour, vec3(1.0), max(max(glint * 0.45, breaker * 0.7), lap * 0.92));

    vec2 place = atlasPlace(ground);
    float shadow = shadowAt(texture(atlas, place), place, 0.0);
    pixel = vec4(colour * mix(vec3(1.0), shadeColor.rgb, shadow * 0.7), 1.0);
}
