namespace Game.UI;

/// <summary>Floats an amount of experience up from a place in the world.</summary>
public interface IUiGetRewardEffect
{
    void TweenBillboard(int value, Vector3 position);

    /// <summary>Starts anywhere within the offset of the position.</summary>
    void TweenBillboard(int value, Vector3 position, Vector3 offset);
}
