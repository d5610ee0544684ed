/*
 * Wraps the table in which DataManager.GetUnit looks up a template by pool type.
 */
namespace Common;

public sealed class PoolData(Dictionary<PoolType, UnitTemplate> units)
{
    public Dictionary<PoolType, UnitTemplate> Units => units;
}
