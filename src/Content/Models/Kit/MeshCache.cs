using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Content.Models;

/// <summary>
/// Builds each variant of a model once per process, so that all its copies are drawn together. A model without
/// variants needs only <c>public static Mesh Crate => field ??= ...</c>.
/// </summary>
public static class MeshCache
{
    private static readonly ConcurrentDictionary<(string File, int Line, object Variant), Mesh> Built = [];

    /// <summary>The mesh of the calling line for this variant: a colour, a size, a tuple of them.</summary>
    public static Mesh Get(
        object variant,
        Func<Mesh> build,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Built.GetOrAdd((file, line, variant), _ => build());
}
