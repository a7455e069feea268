namespace Desktop.Graphics;

/// <summary>The <c>Frame</c> block of Common.glsl.</summary>
internal readonly record struct FrameUniforms(
    Matrix4x4 ViewProjection,
    Vector4 EyeAndTime,
    Vector4 ToSun,
    Color SunColor,
    Color ShadeColor,
    Vector4 ShadowWindow
);
