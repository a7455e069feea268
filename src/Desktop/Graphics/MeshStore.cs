using Silk.NET.OpenGL;

namespace Desktop.Graphics;

/// <summary>Uploads each mesh when it is first needed, and frees it when it has long been out of use.</summary>
internal sealed class MeshStore(GL gl)
{
    private const int FramesKept = 1800;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private long _frame;

    public MeshSection[] SectionsOf(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded))
            _uploaded[mesh] = uploaded = new GpuMesh(gl, mesh);
        uploaded.LastUsedFrame = _frame;
        uploaded.Refresh();
        return uploaded.Sections;
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;
        foreach (var (mesh, uploaded) in _uploaded)
        {
            if (_frame - uploaded.LastUsedFrame > FramesKept && _uploaded.Remove(mesh))
                uploaded.Dispose();
        }
    }
}
