/*
 * Draws the cargo bar from values handed to it and decides nothing about when to show it. The
 * setters for carried things all go through Count, which finds the counter by currency, writes the
 * number and hides the counter at zero. Fill, text, colour and effects are set separately, so the
 * caller keeps them in agreement.
 */
namespace Game.UI;

/// <summary>The cargo bar, with a counter for each thing that is carried.</summary>
public interface IHudTrunkView
{
    RectTransform Transform { get; }

    /// <summary>
    /// Switches the bar's root, while SetActive below switches the component's own object; the bar
    /// is seen only with both on.
    /// </summary>
    void SetTrunkActive(bool state);
    /// <summary>
    /// A share of the hold from 0 to 1, passed to the image as it is.
    /// </summary>
    void SetTrunkFillRate(float rate);
    /// <summary>
    /// Writes the same colour as SetIsFullColor, so the later call wins.
    /// </summary>
    void SetTrunkFillColor(int index, Color color);
    void SetTrunkFillText(string text);

    /// <summary>Flashes that the hold is full, or else that a human does not fit.</summary>
    void PlayTrunkFull(bool isFull);
    void PlayHardSand();
    /// <summary>
    /// Independent of SetTrunkCommonState: turning one look on does not turn the other off, so a
    /// switch takes both calls.
    /// </summary>
    void SetTrunkInfiniteState(bool state);
    void SetTrunkCommonState(bool state);
    void SetActive(bool state);
    void SetIsFullColor(bool isFull);
    void SetMeat(int value);
    void SetCrystals(int value);
    void SetGears(int value);
    void SetQuest(int value);
    void SetWhiteFlash(int value);
    void SetBlueFlash(int value);
    void SetPurpleFlash(int value);
    void SetRedFlash(int value);
    void SetQuestIco(Sprite? icon);
    void SetBattlePass(int value);
}

/// <inheritdoc cref="IHudTrunkView"/>
public sealed class HudTrunkView : Component, IHudTrunkView
{
    public required RectTransform TrunkRoot { get; init; }
    public required Image TrunkFill { get; init; }
    public required Label TrunkFillText { get; init; }
    public required UiTrunkFullEffect TrunkFullEffect { get; init; }
    public required IUiTextEffect HardSandEffect { get; init; }
    public required SceneObject CommonTrunk { get; init; }
    public required SceneObject InfiniteTrunk { get; init; }

    /// <summary>The counter under <see cref="CcyType.None"/> is for quest items.</summary>
    public required IReadOnlyDictionary<CcyType, (SceneObject Root, Label Text)> Counters { get; init; }
    public required Image QuestResource { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color FullColor { get; init; }

    /// <summary>
    /// Implemented explicitly, so that users of the interface move the bar's root while the
    /// component keeps its own Transform.
    /// </summary>
    RectTransform IHudTrunkView.Transform => TrunkRoot;

    public void SetTrunkActive(bool state) => TrunkRoot.Object.SetActive(state);

    public void SetTrunkFillRate(float rate) => TrunkFill.FillAmount = rate;

    public void SetTrunkFillColor(int index, Color color) => TrunkFill.Color = color;

    public void SetTrunkFillText(string text) => TrunkFillText.Text = text;

    public void PlayTrunkFull(bool isFull) => TrunkFullEffect.Play(isFull);

    public void PlayHardSand() => HardSandEffect.Play();

    public void SetTrunkInfiniteState(bool state) => InfiniteTrunk.SetActive(state);

    public void SetTrunkCommonState(bool state) => CommonTrunk.SetActive(state);

    public void SetActive(bool state) => Object.SetActive(state);

    public void SetIsFullColor(bool isFull) => TrunkFill.Color = isFull ? FullColor : DefaultColor;

    /// <summary>
    /// Meat is filed under Soft, and crystals below under Hard.
    /// </summary>
    public void SetMeat(int value) => Count(CcyType.Soft, value);

    public void SetCrystals(int value) => Count(CcyType.Hard, value);

    public void SetGears(int value) => Count(CcyType.Gears, value);

    public void SetQuest(int value) => Count(CcyType.None, value);

    public void SetWhiteFlash(int value) => Count(CcyType.WhiteFlash, value);

    /// <summary>
    /// The key is LightBlueFlash, although the setter says only blue.
    /// </summary>
    public void SetBlueFlash(int value) => Count(CcyType.LightBlueFlash, value);

    public void SetPurpleFlash(int value) => Count(CcyType.PurpleFlash, value);

    public void SetRedFlash(int value) => Count(CcyType.RedFlash, value);

    public void SetBattlePass(int value) => Count(CcyType.BattlePassValue, value);

    /// <summary>
    /// Changes the picture only; whether the quest counter is seen depends on the number given to
    /// SetQuest.
    /// </summary>
    public void SetQuestIco(Sprite? icon) => QuestResource.Sprite = icon;

    private void Count(CcyType cargo, int value)
    {
        // A missing key throws, so Counters needs an entry for each currency that the setters
        // above pass.
        var (root, text) = Counters[cargo];
        text.Text = $"{value}";
        // A value of 3 shows the counter, and 0 hides its whole root, icon included if it lies
        // inside, so only what is carried takes up room.
        root.SetActive(value != 0);
    }
}
