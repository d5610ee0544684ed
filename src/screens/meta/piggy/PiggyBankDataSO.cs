namespace Ulvenor.PiggyBank;

/// <param name="goldCollected">What the bank holds when it is full, and what it pays.</param>
public sealed class PiggyBankDataSO(int passLevelRequired = 8, int goldCollected = 800, float costToBreakUsd = 2.49f)
{
    public int PassLevelRequired => passLevelRequired;
    public int GoldCollected => goldCollected;

    public string LocalizedCostToBreak() => $"{costToBreakUsd:F2}$";
}
