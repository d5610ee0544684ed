/*
 * Wraps the build function so that each unit gets the template's pool type before anyone receives
 * it.
 */
namespace DesignPattern;

public sealed class UnitTemplate(PoolType poolType, Func<GameUnit> build)
    : Template<GameUnit>(poolType.ToString(), Stamped(build, poolType))
{
    public PoolType PoolType { get; } = poolType;

    static Func<GameUnit> Stamped(Func<GameUnit> build, PoolType type) => () =>
    {
        var unit = build();
        unit.PoolType = type;
        return unit;
    };
}
