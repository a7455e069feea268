uniform sampler2D atlas;

in vec4 inShade;
in vec4 fromSun;
in vec3 beam;
out vec4 pixel;

void main() {
    vec4 texel = texture(atlas, beam.xy);
    vec3 lit = inShade.rgb + fromSun.rgb * (1.0 - shadowAt(texel, beam.xy, beam.z));
    pixel = vec4(lit * (1.0 + (texel.b - 0.5) * fromSun.a * vec3(0.3, 0.17, 0.14)), inShade.a);
}
