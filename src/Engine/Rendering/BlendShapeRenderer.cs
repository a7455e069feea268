namespace Engine.Rendering;

/// <summary>A mesh that morphs towards other shapes, each being the same mesh with its vertices moved.</summary>
public sealed class BlendShapeRenderer(params Mesh[] shapes) : MeshRenderer
{
    private readonly float[] _weights = new float[shapes.Length];
    private Mesh? _blended;
    private bool _isStale = true;

    protected override Mesh DrawnMesh
    {
        get
        {
            _blended ??= Mesh.Select(vertex => vertex);
            if (_isStale)
                _blended.Blend(Mesh, shapes, _weights);
            _isStale = false;
            return _blended;
        }
    }

    /// <summary>0 is the mesh at rest and 100 is fully that shape.</summary>
    public float GetBlendShapeWeight(int shape) => _weights[shape];

    public void SetBlendShapeWeight(int shape, float weight) => (_weights[shape], _isStale) = (weight, true);
}
