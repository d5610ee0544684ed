namespace Morvane.Utils;

/// <summary>Shows a claimed reward list as icons that fly to their targets, while a counter follows the gold.</summary>
public sealed class DropRwItemController : DesignPattern.Singleton<DropRwItemController>
{
    /// <summary>The amount of gold that earns the most icons.</summary>
    public const float MAX_GOLD_QUANTITY = 3000;

    const int PoolSize = 20;

    public required Template<Image> itemFlyPrefab;
    public required SceneObject goldContainer;
    public required SceneObject goldFlyEndPos;
    public required Label goldText;
    public int goldAmountMin = 1;
    public int goldAmountMax = 20;

    /// <summary>The parent of all icons, and the target of those that are not gold.</summary>
    public required SceneObject itemContainer;
    public float itemAmountToNumRewardFlyRatio = 1;
    public FlyPath path = new();

    /// <summary>Where the next effects start, until the counter is hidden.</summary>
    public SceneObject? _spawnPosition;

    readonly MiniPool<Image> _itemFlyPool = new();

    public int GoldIconsInFlight { get; private set; }

    static int OwnedGold => Locator.Data.PlayerSave.GetItemData(ITEM.GOLD).Quantity;

    public static IEnumerator<Wait> DelayMethod(float delay, Action? callback)
    {
        yield return Wait.Seconds(delay);
        callback?.Invoke();
    }

    public void SetSpawnPosition(SceneObject? spawnPosition) => _spawnPosition = spawnPosition;

    public void ShowUI(bool isShow)
    {
        goldContainer.Active = isShow;
        if (isShow) goldText.Text = $"{OwnedGold}";
        else _spawnPosition = null;
    }

    public void SpawnReward(List<GameData.ItemData> items) =>
        SpawnReward(items, _spawnPosition.Exists() ? _spawnPosition.Position : new(Display.Size / 2, 0));

    /// <summary>Call it before the items are added to the save.</summary>
    public void SpawnReward(List<GameData.ItemData> items, Vector3 spawnPosition)
    {
        Locator.Audio.PlaySfx(SFX_TYPE.ITEM_CLAIM);

        int place = 0;
        foreach (var kind in items.GroupBy(item => item.Item))
        {
            if (!Locator.Data.Tuning.Items.TryGetValue(kind.Key, out var row)) continue;

            int count = kind.Sum(item => Math.Max(IconCount(item), 0));
            long gain = kind.Sum(item => (long)item.Quantity);
            if (kind.Key == ITEM.GOLD) goldText.Text = $"{OwnedGold}";
            for (int k = 1; k <= count; k++)
                Fly(row.Icon, place++, spawnPosition, kind.Key == ITEM.GOLD ? OwnedGold + gain * k / count : null);
        }
    }

    protected override void OnCreate() => _itemFlyPool.OnInit(itemFlyPrefab, PoolSize, Owner);

    int IconCount(GameData.ItemData item) => (int)MathF.Ceiling(item.Item == ITEM.GOLD
        ? float.Lerp(goldAmountMin, goldAmountMax, Math.Clamp(item.Quantity / MAX_GOLD_QUANTITY, 0, 1))
        : itemAmountToNumRewardFlyRatio * item.Quantity);

    /// <param name="counter">For a gold icon, what the counter shows once it has arrived.</param>
    void Fly(Sprite picture, int place, Vector3 start, long? counter)
    {
        var icon = _itemFlyPool.Spawn(start, Quaternion.Identity);
        icon.Rect.SetParent(itemContainer, keepWorldPlacement: true);
        (icon.Sprite, icon.Rect.LocalScale) = (picture, Vector3.Zero);
        if (counter is not null) GoldIconsInFlight++;

        StartRoutine(path.Travel(icon.Rect, place, start, () => (counter is null ? itemContainer : goldFlyEndPos).Position, () =>
        {
            if (counter is not null)
            {
                GoldIconsInFlight--;
                P7Vibration.Haptic(HapticType.RigidImpact);
                goldText.Text = $"{counter}";
            }
            Locator.Audio.PlaySfx(SFX_TYPE.COIN);
            _itemFlyPool.Despawn(icon);
        }));
    }
}
