namespace Ads;

public sealed record AdRevenue(
    string Network, string Mediation, double Amount, string Currency, IReadOnlyDictionary<string, string> Details);

/// <summary>The service that credits installs and revenue to their source.</summary>
public interface IAttributionService
{
    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);
    void LogAdRevenue(AdRevenue revenue);
}
