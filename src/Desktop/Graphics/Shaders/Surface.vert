// Light is worked out per vertex, which leaves software renderers one texture read per pixel.
out vec4 inShade;
out vec4 fromSun; // a: dapple
out vec3 beam;    // xy: the place in the shadow atlas, z: the height

void main() {
    vec3 world = worldPosition();
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 n = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y)));
    vec3 toEye = normalize(eye.xyz - world);

    vec4 paint = color * tint;
    float grey = dot(paint.rgb, vec3(0.25, 0.45, 0.1)) + 0.12;
    vec3 albedo = mix(paint.rgb, grey * vec3(0.96, 0.99, 1.06), look.y);

    float edge = 1.0 - max(dot(n, toEye), 0.0);
    float upright = 1.0 - n.y * n.y;
    float sunlit = min(max(dot(n, toSun.xyz) + 0.15, 0.0) / (toSun.y + 0.15), 1.12);
    float highlight = pow(max(dot(n, normalize(toEye + toSun.xyz)), 0.0), 24.0) * finish.y;
    // Light from the sky, deepened in the surface's own hue so that shade never turns grey, and a warm fill from the eye.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 shade = albedo * shadeColor.rgb * (0.9 + 0.1 * n.y) * (0.82 + 0.18 * hue);
    shade += albedo * vec3(0.3, 0.25, 0.16) * upright * (1.0 - edge) * max(1.0 - sunlit, 0.0);
    shade += shadeColor.rgb * edge * edge * edge * upright * (0.1 + 0.25 * finish.y);
    vec3 sun = albedo * (sunColor.rgb + shadeColor.rgb * 0.18 * (1.0 - hue)) * sunlit + 0.32 * highlight;

    float glow = max(finish.x * (1.0 - look.y), look.z);
    float band = 0.5 + 0.5 * sin(world.y * 4.0 - eye.w * 11.0);
    float wash = overlay.a * min(0.45 + 0.4 * band + edge * edge, 1.0);
    inShade = vec4(mix(mix(shade, albedo, glow) + albedo * look.x, overlay.rgb, wash), paint.a);
    fromSun = vec4(sun * (1.0 - glow) * (1.0 - wash), look.w * step(0.9, n.y));

    // Looking a little off the surface keeps a thing from shading itself where the atlas is blurred.
    float clearance = clamp(world.y, 0.0, 1.0);
    vec3 lifted = world + n * 0.22 * clearance;
    beam = vec3(atlasPlace(alongSunbeam(lifted)), max(lifted.y, 0.0) + 0.25 * clearance);
    gl_Position = project(world);
}
