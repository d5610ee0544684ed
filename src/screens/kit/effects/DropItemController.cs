/*
 * Animates items from random points in an area to a target. The item calls lead to DropItemToBag,
 * which brings in a bag and hands its resting point to DropItemToDst; that runs one Drop routine
 * per icon. Icons and bags come from two stacks of hidden spares and go back once their animation
 * is over.
 */
namespace Morvane.Utils;

/// <summary>Drops up to nine icons of an item onto a point, or into a bag that slides in for them. Every drop has its own bag.</summary>
public sealed class DropItemController : Singleton<DropItemController>
{
    const int MostIcons = 9;
    const float BagTime = 0.25f, IconSpacing = 0.1f, GrowTime = 0.4f, FlightTime = 0.8f, SoundLead = 0.2f, ShrinkTime = 0.25f;

    public required Template<Image> dropItemPrefab;
    public required SceneObject dropArea;

    /// <summary>Two corners of the area where icons appear.</summary>
    public required SceneObject initPos0, initPos1;

    public required Template<Image> dstPosBag;
    public required SceneObject dstPosBagArea;
    public required SceneObject dstPosBagActive, dstPosBagInactive;

    readonly Stack<Image> dropItemPool = [];
    readonly Stack<Image> dstPosBagPool = [];

    static GameplayData gameplayData => Locator.Data.Tuning;

    /// <summary>
    /// The icon count is the same whatever amount of gold was gained.
    /// </summary>
    public void DropGold(Action? callback = null) => DropItem(ITEM.GOLD, MostIcons, callback);

    public void DropHeart(int numb, Action? callback = null) => DropItem(ITEM.HEART, numb, callback);

    public void DropItem(ITEM item, int numb, Action? callback = null) =>
        DropItemToBag(gameplayData.Items[item].Icon, SFX_TYPE.COIN, numb, callback);

    public void DropItemToBag(Sprite icon, SFX_TYPE sound, int numb, Action? callback = null)
    {
        var bag = Take(dstPosBagPool, dstPosBag, dstPosBagArea, dstPosBagInactive.Position);
        bag.Rect.MoveTo(dstPosBagActive.Position, BagTime);
        // The icons aim at the bag's final place, not at the moving bag: it arrives after 0.25 s,
        // the first icon after 1.2 s. The caller's callback waits until the bag has slid out
        // again.
        DropItemToDst(icon, dstPosBagActive.Position, sound, numb, () =>
            bag.Rect.MoveTo(dstPosBagInactive.Position, BagTime).OnComplete(() => dstPosBagPool.Push(bag.Hidden())).OnComplete(callback));
    }

    public void DropItemToDst(Sprite icon, Vector3 dstPos, SFX_TYPE sound, int numb, Action? callback = null)
    {
        // Zero or less still gives one icon, so that the callback has a routine to run it; 20
        // gives nine.
        int count = Math.Clamp(numb, 1, MostIcons);
        // The routines last equally long, so the last to start also ends last and alone carries
        // the callback. With nine icons it starts at 0.8 s and ends at about 2.25 s.
        for (int i = 0; i < count; i++) StartRoutine(Drop(icon, dstPos, sound, i * IconSpacing, i == count - 1 ? callback : null));
    }

    protected override void OnFirstFrame() => dstPosBagPool.Push(dstPosBag.Create(dstPosBagArea).Hidden());

    /// <summary>
    /// Resets only visibility and position; a reused icon keeps its old sprite and scale until Drop
    /// sets them.
    /// </summary>
    static Image Take(Stack<Image> spares, Template<Image> prefab, SceneObject parent, Vector3 position)
    {
        var image = spares.TryPop(out var spare) ? spare : prefab.Create(parent);
        (image.Rect.Active, image.Rect.Position) = (true, position);
        return image;
    }

    IEnumerator<Wait> Drop(Sprite picture, Vector3 target, SFX_TYPE sound, float delay, Action? callback)
    {
        var (from, to) = (initPos0.Position, initPos1.Position);
        var icon = Take(dropItemPool, dropItemPrefab, dropArea, new(Chance.Between(from.X, to.X), Chance.Between(from.Y, to.Y), 0));
        (icon.Sprite, icon.Rect.LocalScale) = (picture, Vector3.Zero);
        yield return Wait.Seconds(delay);

        icon.Rect.ScaleTo(1, GrowTime);
        yield return Wait.Seconds(GrowTime);

        icon.Rect.MoveTo(target, FlightTime);
        // Splits the flight's wait so that the sound starts 0.2 s before landing.
        yield return Wait.Seconds(FlightTime - SoundLead);

        Locator.Audio.PlaySfx(sound);
        yield return Wait.Seconds(SoundLead);

        icon.Rect.ScaleTo(0, ShrinkTime);
        yield return Wait.Seconds(ShrinkTime);

        // Returned only after shrinking, or another drop could take the icon while it still moves.
        dropItemPool.Push(icon.Hidden());
        callback?.Invoke();
    }
}
