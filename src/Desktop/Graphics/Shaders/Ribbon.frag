uniform vec4 gapColor;
uniform vec4 pattern; // x: how much of a repeat is drawn, y: how far its edges trail behind its middle

in vec4 paint;
in vec3 onRibbon;
out vec4 pixel;

void main() {
    float across = abs(onRibbon.y);
    float along = onRibbon.x + across * pattern.y;
    float drawn = clamp((pattern.x - abs(fract(along) * 2.0 - 1.0)) / (2.0 * fwidth(along) + 1e-4) + 0.5, 0.0, 1.0);
    float core = clamp((1.0 - across) / fwidth(onRibbon.y), 0.0, 1.0);
    float halo = onRibbon.z > 1.0 ? 0.6 * clamp((onRibbon.z - across) / (onRibbon.z - 1.0), 0.0, 1.0) : 0.0;

    vec4 line = mix(vec4(mix(paint.rgb, gapColor.rgb, gapColor.a), gapColor.a * paint.a), paint, drawn);
    pixel = mix(vec4(paint.rgb, paint.a * halo), line, core);
}
