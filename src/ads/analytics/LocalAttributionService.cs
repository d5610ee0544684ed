/*
 * Writes attribution events and ad revenue as JSON lines to one file in the given folder.
 */
namespace Ads;

/// <summary>Stands in for the attribution service: nothing leaves the data folder.</summary>
public sealed class LocalAttributionService(string folder) : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    readonly EventFile file = new(Path.Combine(folder, FileName));

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) => file.Append(name, Texts(values));

    /// <summary>
    /// The amount stays a double, which EventFile writes as a JSON number; the details follow as
    /// text.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue) => file.Append("ad_revenue",
    [
        new("network", revenue.Network),
        new("mediation", revenue.Mediation),
        new("revenue", revenue.Amount),
        new("revenue_currency", revenue.Currency),
        .. Texts(revenue.Details),
    ]);

    /// <summary>
    /// Null values give no parameters, and the event is still written.
    /// </summary>
    static IEnumerable<EventParameter> Texts(IReadOnlyDictionary<string, string>? values) =>
        values?.Select(pair => EventParameter.Text(pair.Key, pair.Value)) ?? [];
}
