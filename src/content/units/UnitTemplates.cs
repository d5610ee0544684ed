using _Game.Contents;

namespace Quayside.Content;

/// <summary>The units that can be spawned by their pool type.</summary>
static class UnitTemplates
{
    /// <summary>A boat keeps its model while it waits in its pool, so each size is stocked for the whole fleet.</summary>
    const int Fleet = 84;

    /// <summary>Each with as many copies as the fullest level needs, so that building a level only takes them from their pools.</summary>
    static readonly (UnitTemplate Template, int Copies)[] Stock =
    [
        (new(PoolType.DIRECTION_VEHICLE, Boats.Boat), Fleet),
        (new(PoolType.VEHICLE_MODEL_4, () => Boats.Skin(BoatModel.Small)), Fleet),
        (new(PoolType.VEHICLE_MODEL_6, () => Boats.Skin(BoatModel.Medium)), Fleet),
        (new(PoolType.VEHICLE_MODEL_10, () => Boats.Skin(BoatModel.Large)), Fleet),
        (new(PoolType.QUESTION_MODEL_4, () => Boats.HiddenSkin(BoatModel.Small)), 12),
        (new(PoolType.QUESTION_MODEL_6, () => Boats.HiddenSkin(BoatModel.Medium)), 10),
        (new(PoolType.QUESTION_MODEL_10, () => Boats.HiddenSkin(BoatModel.Large)), 6),
        (new(PoolType.PART_SPLASH_WATER, Boats.Wake), 6),
        (new(PoolType.STAFF, Passengers.Passenger), 60),
        (new(PoolType.HOLDER_SLOT, Slots.Dock), 8),
        (new(PoolType.SPAWN_SLOT, Slots.Stack), 6),
        (new(PoolType.MOVING_BELT_SLOT, Slots.Belt), 1),
        (new(PoolType.ANCHOR, () => new Anchor()), 6),
        .. Emojis.All.Select(emoji => (emoji, 1)),
    ];

    public static readonly UnitTemplate[] All = [.. Stock.Select(entry => entry.Template)];

    public static PoolController Pools()
    {
        const int CopiesOfAnEffect = 6;
        var root = new SceneObject();
        return new()
        {
            Owner = root,
            _poolAmounts = [.. Stock.Select(entry => new PoolAmount(root, entry.Template, entry.Copies))],
            _particleAmounts = [.. Effects.ById.Values.Select(effect => new ParticleAmount(root, effect, CopiesOfAnEffect))],
        };
    }
}
