// Softens one tile's casters into the atlas, and paints the ground's dapples into the spare channel.
uniform sampler2D casters;
uniform vec4 tile; // xy: its middle on the ground, z: its half-width with the margin, w: without

in vec2 uv;
out vec4 pixel;

float chance(vec2 cell) {
    vec3 mixed = fract(cell.xyx * 0.1031);
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float noise(vec2 point) {
    vec2 cell = floor(point), t = smoothstep(0.0, 1.0, fract(point));
    return mix(
        mix(chance(cell), chance(cell + vec2(1, 0)), t.x),
        mix(chance(cell + vec2(0, 1)), chance(cell + vec2(1, 1)), t.x),
        t.y);
}

void main() {
    vec2 offset = (uv * 2.0 - 1.0) * tile.w;
    vec2 blocked = vec2(0.0);
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            blocked += texture(casters, (offset + vec2(x, y) * 0.07) / tile.z * 0.5 + 0.5).rg;

    vec2 ground = mat2(0.8, 0.6, -0.6, 0.8) * (tile.xy + offset);
    float patches = noise(ground * 0.24) * 0.75 + noise(ground.yx * 0.7) * 0.25;
    float dapple = 0.3 * (smoothstep(0.6, 0.625, patches) + smoothstep(0.315, 0.34, patches) - 1.0);
    pixel = vec4(blocked / 9.0, 0.5 + dapple + (noise(ground * 0.07) - 0.5) * 0.4, 1.0);
}
