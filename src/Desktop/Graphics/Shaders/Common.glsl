#version 330 core

// The same for every draw of a frame; FrameUniforms fills it.
layout(std140) uniform Frame {
    mat4 viewProjection;
    vec4 eye;        // w: the time in seconds
    vec4 toSun;
    vec4 sunColor;
    vec4 shadeColor;
    vec4 shadowWindow; // xy: its middle on the ground, z: its half-width, w: the width of the whole atlas
};

const float TallestCaster = 24.0;

// Where the sunbeam through a point meets the ground.
vec2 alongSunbeam(vec3 point) {
    return point.xz - toSun.xz * (point.y / toSun.y);
}

// The engine's depth runs 0..1 and OpenGL's -1..1.
vec4 project(vec3 point) {
    vec4 clip = viewProjection * vec4(point, 1.0);
    return vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);
}

// The place in the shadow atlas for a point on the ground.
vec2 atlasPlace(vec2 ground) {
    return ground / shadowWindow.w;
}

// The atlas holds in r how much of a sunbeam is blocked, and in g that times the height of what blocks it.
float shadowAt(vec4 texel, vec2 place, float height) {
    vec2 offCentre = abs(place * shadowWindow.w - shadowWindow.xy);
    float inWindow = step(max(offCentre.x, offCentre.y), shadowWindow.z);
    return inWindow * clamp((texel.g * TallestCaster - texel.r * height) * 3.0, 0.0, texel.r);
}
