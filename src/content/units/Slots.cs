/*
 * Builds the three kinds of slot: the dock, the boathouse that boats come out of, and the belt.
 * Each method builds a scene tree, catches the parts it needs in out variables and hands them to
 * the slot's component, so tree and fields share the same objects. Padlock, Crown and Badge make
 * the signs that go on them.
 */
using _Game.Contents;

namespace Quayside.Content;

/// <summary>Docks, boathouses and the current. Their colliders get their sizes from the level.</summary>
static class Slots
{
    /// <summary>
    /// Badges and the count label share this value, so it favours none of them and SortingOrder
    /// decides which lies on top.
    /// </summary>
    const float BadgeLead = 1.5f;

    /// <summary>
    /// Lays an upright sprite flat on the water. Inside anything turned this way, local y runs
    /// along the surface and no longer upwards.
    /// </summary>
    static readonly Vector3 Level = new(90, 0, 0);

    /// <summary>
    /// A new dock looks open and ordinary: carpet, padlock and crown are in the tree but hidden.
    /// </summary>
    public static HolderSlot Dock()
    {
        var collider = new BoxCollider();
        var skin = new HolderSkin
        {
            Owner = new SceneObject().With(
                new MeshView(SlotModels.Fender).As(out var fender),
                new MeshView(SlotModels.RedCarpet).Hidden().As(out var carpet)),
            normalModel = fender.Owner,
            vipModel = carpet.Owner,
        };
        // The flat layers are kept apart by small heights: the berth at 0.01 and the crown at
        // 0.015, so the crown shows above the berth.
        return new()
        {
            Owner = new SceneObject { Tag = CONSTANTS.HOLDER_TAG }.Having(collider).With(
                skin,
                new WorldSprite(Art.Berth, new(1.36f, 2.9f)) { SortingOrder = -1 }.Placed(new(0, 0.01f, 0), Level).As(out var berth),
                Padlock().Hidden().As(out var padlock),
                Crown().Hidden().As(out var crown),
                new SceneObject("Park point").As(out var parkPoint)),
            selfCollider = collider,
            skin = skin,
            skinTf = skin.Owner,
            parkPointTf = parkPoint,
            lockObject = padlock,
            vipObject = crown,
            shadowRenderer = berth,
            shadowSprites = [Art.Berth, Art.BerthVip],
        };
    }

    /// <summary>
    /// The mouth is one unit along x, so that is the side boats leave from. The count starts blank
    /// and is sorted at 2, over its badge at 1. Only the house is the skin; its shadow and the
    /// count stay put when the skin is moved.
    /// </summary>
    public static SpawnSlot Stack()
    {
        var collider = new BoxCollider();
        return new()
        {
            Owner = new SceneObject { Layer = Layers.Named(CONSTANTS.SPAWN_HOLDER_LAYER) }.Having(collider).With(
                new MeshView(SlotModels.Boathouse).As(out var house),
                new MeshView(SlotModels.BoathouseShadow, Paints.SeeThrough),
                new SceneObject("Mouth").Placed(new(1, 0, 0)).As(out var mouth),
                new SceneObject("Count").Placed(new(-0.26f, 1.02f, 0)).With(
                    Badge(Art.RoundBlue, 0.95f, order: 1),
                    new WorldLabel("", OutlinedStyle(0.72f)) { FacesCamera = true, SortingOrder = 2, Lead = BadgeLead }.As(out var count))),
            selfCollider = collider,
            skinTf = house.Owner,
            spawnTf = mouth,
            countTxt = count,
        };
    }

    /// <summary>
    /// The anchors lie half the belt's length either side of the middle. The chevrons drift towards
    /// negative x, so from Last to First.
    /// </summary>
    public static MovingBeltSlot Belt()
    {
        // One loop shifts the pattern by exactly one pitch, so the jump back at its end lands
        // chevron on chevron and cannot be seen. Any other distance would show a jerk.
        const float SecondsPerChevron = 1.95f;
        var collider = new BoxCollider();
        return new()
        {
            Owner = new SceneObject().Having(collider).With(
                new MeshView(SlotModels.Current, Paints.SeeThrough)
                    .Looping(SecondsPerChevron, (lane, share) => lane.LocalPosition = new(-share * SlotModels.ChevronPitch, 0, 0))
                    .As(out var current),
                new SceneObject("First").Placed(new(-SlotModels.BeltLength / 2, 0, 0)).As(out var first),
                new SceneObject("Last").Placed(new(SlotModels.BeltLength / 2, 0, 0)).As(out var last)),
            selfCollider = collider,
            skinTf = current.Owner,
            firstAnchor = first,
            lastAnchor = last,
        };
    }

    /// <summary>
    /// Orders 1, 2 and 3 stack the lock, the green disc and the plus. The plus is a child of the
    /// disc, so its z of 0.02 puts it at -0.6 in the padlock.
    /// </summary>
    static SceneObject Padlock() => new SceneObject("Lock").With(
        new MeshView(SlotModels.Boom),
        Badge(Art.Lock, 1.05f, order: 1).Placed(new(0, 0, 0.3f)),
        Badge(Art.RoundGreen, 0.68f, order: 2).Placed(new(0, 0, -0.62f)).With(Badge(Art.Plus, 0.42f, order: 3).Placed(new(0, 0, 0.02f))));

    /// <summary>Painted on the water, so that a boat in the dock covers it.</summary>
    static SceneObject Crown() => new SceneObject("VIP").Placed(new(0, 0.015f, 0), Level).With(
        new WorldSprite(Art.ItemClear, new(1, 1.2f)).Placed(new(0, 0.32f, 0)),
        new WorldLabel("VIP", OutlinedStyle(0.64f) with { Color = Ink.Gold }).Placed(new(0, -0.6f, 0)));

    /// <summary>
    /// Scales the sprite to the width and keeps its proportions: one of 200 by 300 at width 1
    /// becomes 1 by 1.5.
    /// </summary>
    static WorldSprite Badge(Sprite sprite, float width, int order) =>
        new(sprite, sprite.Size / sprite.Width * width) { FacesCamera = true, SortingOrder = order, Lead = BadgeLead };
}
