/*
 * Keeps a set of levels for each tutorial type, which SimpleTutorialManager consults and marks
 * when it shows a one-time tutorial, and stores through the JSON form given here.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ulvenor.Tutorial;

/// <summary>The levels whose one-time tutorials have been shown.</summary>
public sealed class OneTimeTutSave : IJsonRecord<OneTimeTutSave>
{
    /// <summary>
    /// The serializer skips fields by default; IncludeFields below is what gets this one stored.
    /// </summary>
    public Dictionary<TutorialType, HashSet<int>?>? _oneTimeCompleteTutorial = [];

    public static JsonTypeInfo<OneTimeTutSave> Form => TutorialForm.Default.OneTimeTutSave;

    /// <summary>
    /// A missing dictionary, type or set counts as not done.
    /// </summary>
    public bool IsTutDone(TutorialType type, int levelShow) =>
        _oneTimeCompleteTutorial?.GetValueOrDefault(type)?.Contains(levelShow) ?? false;

    public void SetTutComplete(TutorialInfo info)
    {
        _oneTimeCompleteTutorial ??= [];
        _oneTimeCompleteTutorial[info.tutType] = [.. _oneTimeCompleteTutorial.GetValueOrDefault(info.tutType) ?? [], info.showAtLevel];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(OneTimeTutSave))]
sealed partial class TutorialForm : JsonSerializerContext;
