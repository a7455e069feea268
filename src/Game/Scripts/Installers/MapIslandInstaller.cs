namespace Game.Installers;

/// <summary>One island's card on the map. Its place in the list is its number.</summary>
public sealed class MapIslandInstaller : ObjectInstaller
{
    public override void Install(Binder binder)
    {
        binder.Instance(Transform.SiblingIndex + 1);
        binder.Found<MapIslandView>();
        binder.Service<MapIslandController>().WithArgument(Object.FindInParents<IUiMapScreen>()!);
    }
}
