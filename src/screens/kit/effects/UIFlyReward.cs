using Morvane.Utils;

namespace UI;

/// <summary>Flies coins to a gold label, which counts up as they arrive.</summary>
public sealed class UIFlyReward : Widget
{
    const float LandedCoinLife = 0.05f;
    const float Nowhere = 1e-10f;

    public required Image image;
    public required Sprite icon;
    public required Label txtAmount;
    public required Template<Image> rewardPrefab;

    /// <summary>The parent of the coins, and their target unless another is given.</summary>
    public required SceneObject rewardFlyContainer;
    public float amountToNumRewardFlyRatio = 0.1f;
    public FlyPath path = new();

    static int OwnedGold => Locator.Data.PlayerSave.GetItemData(ITEM.GOLD).Quantity;

    /// <summary>For gold that has just been added to the save.</summary>
    public void FlyOwnedGold(Vector3 fromPos, int amount) => InitReward(OwnedGold - amount, OwnedGold, fromPos, Vector3.Zero);

    public void InitReward(int start, int end, Vector3 goldStartPos, Vector3 goldEndPos)
    {
        (image.Sprite, image.Color, txtAmount.Text) = (icon, Color.White, $"{start}");
        Locator.Audio.PlaySfx(SFX_TYPE.ITEM_CLAIM);
        FlyReward(start, end, goldStartPos, goldEndPos.LengthSquared() < Nowhere ? rewardFlyContainer.Position : goldEndPos);
    }

    public void FlyReward(int start, int end, Vector3 startPos, Vector3 endPos)
    {
        int coins = (int)MathF.Ceiling(amountToNumRewardFlyRatio * (end - start));
        for (int i = 0; i < coins; i++)
        {
            var coin = rewardPrefab.Create(rewardFlyContainer);
            (coin.Sprite, coin.Rect.Position, coin.Rect.LocalScale) = (icon, startPos, Vector3.Zero);
            int value = i == coins - 1 ? end : start + (int)MathF.Ceiling((i + 1) / amountToNumRewardFlyRatio);

            // Owned by no object, so that a coin lands and goes even if its screen closes first.
            Routine.Start(SpawnGoldFlyVector3(coin, i, startPos, endPos, value));
        }
    }

    IEnumerator<Wait> SpawnGoldFlyVector3(Image coin, int place, Vector3 startPos, Vector3 endPos, int value)
    {
        // Gold that is earned while the coin is in the air must not vanish from the label when it lands.
        int ownedAtStart = OwnedGold;
        yield return Wait.NextFrame;
        Routine.Start(path.Travel(coin.Rect, place, startPos, () => endPos, () =>
        {
            Locator.Audio.PlaySfx(SFX_TYPE.COIN);
            P7Vibration.Haptic(HapticType.RigidImpact);
            txtAmount.Text = $"{value + OwnedGold - ownedAtStart}";
            coin.Owner.Destroy(LandedCoinLife);
        }));
    }
}
