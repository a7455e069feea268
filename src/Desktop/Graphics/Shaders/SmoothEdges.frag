// Blurs along edges only, which costs a software renderer far less than multisampling.
uniform sampler2D picture;
uniform vec4 texel;

in vec2 uv;
out vec4 pixel;

float brightness(vec2 offset) {
    return dot(textureLod(picture, uv + offset * texel.xy, 0.0).rgb, vec3(0.35, 0.45, 0.2));
}

void main() {
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5));
    float c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = max(abs(along.x), abs(along.y));
    along *= step(0.03, contrast) / (min(abs(along.x), abs(along.y)) + 0.6 * contrast + 1e-4);
    vec2 reach = along * 0.55 * texel.xy;
    pixel = vec4((textureLod(picture, uv - reach, 0.0).rgb + textureLod(picture, uv + reach, 0.0).rgb) * 0.5, 1.0);
}
