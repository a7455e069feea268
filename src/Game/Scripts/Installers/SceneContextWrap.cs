namespace Game.Installers;

/// <summary>The first scene's context, which decides whether the project gets its services or only its tuning.</summary>
public sealed class SceneContextWrap : SceneContext
{
    public bool ProjectInstallerEnabled { get; init; } = true;

    protected override void Open()
    {
        ProjectInstaller.Enabled = ProjectInstallerEnabled;
        base.Open();
    }
}
