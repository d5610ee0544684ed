/*
 * Writes log lines to the engine's info log, tagged with the DevId's name and coloured by using
 * its number as an index into DevColors.
 */
namespace Utilities;

/// <summary>Whom a log line belongs to.</summary>
public enum DevId { Ovik = 0, Ulven = 1, Tessik = 2, Dromm = 3 }

public static class DevLog
{
    public static readonly IReadOnlyList<string> DevColors = ["#6fff59", "#fa4b4b", "#fffd74", "#000000"];

    public static void Log(DevId devId, string log) => Quayside.Engine.Log.Info($"<color={DevColors[(int)devId]}>[{devId}] {log}</color>");
}
