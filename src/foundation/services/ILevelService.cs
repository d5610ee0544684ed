/*
 * Looks up a level's data by its number; the result may be null.
 */
namespace Common;

public interface ILevelService
{
    T? GetLevelData<T>(int level) where T : class;
}
