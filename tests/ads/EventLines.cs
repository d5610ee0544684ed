/*
 * Turns each JSON line of an analytics file into one short line that tests can compare as text,
 * with a missing file read as no events.
 */
using System.Text.Json;
using Quayside.Harness;

namespace Quayside.Ads.Tests;

/// <summary>Reads the analytics files. An event is spelt as in <c>level_fail level='3' failcount=3</c>.</summary>
static class EventLines
{
    public static List<string> Events(this TestGame game, string file = LocalEventService.FileName)
    {
        string path = Path.Combine(game.DataFolder, file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(Spell)] : [];
    }

    public static List<string> Attributions(this TestGame game) => game.Events(LocalAttributionService.FileName);

    static string Spell(string line)
    {
        using var json = JsonDocument.Parse(line);
        // Raw text keeps the quotes around strings and not around numbers, so "3" is spelt '3' and
        // 3 stays bare, and tests can tell the two types apart.
        var parameters = json.RootElement.GetProperty("parameters").EnumerateObject()
            .Select(pair => $"{pair.Name}={pair.Value.GetRawText()}");
        return string.Join(' ', [json.RootElement.GetProperty("event").GetString(), .. parameters]).Replace('"', '\'');
    }
}
