namespace Common;

public interface IGameplayService
{
    /// <param name="inputLv">The 0-based level index.</param>
    void ConstructLevel(int inputLv);
    void DestructLevel();

    /// <param name="type">An <see cref="ITEM"/>.</param>
    void UsingBooster(int type);

    /// <summary>1 when it can be used, 0 when none is owned, and from -1 to -6 the reason why it cannot be used now.</summary>
    int IsCanUseBooster(int type);
    void Revive();
}
