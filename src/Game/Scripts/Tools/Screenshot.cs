namespace Game.Tools;

/// <summary>Where authoring tools put their screenshots.</summary>
public sealed record Screenshot
{
    public string OutputFolder { get; init; } = "d:/";
}
