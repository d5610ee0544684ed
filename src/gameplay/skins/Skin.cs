/*
 * Ties models to GameUnit, DecorSkin directly and YatchSkin through Skin.
 */
namespace _Game.Contents;

/// <summary>A pooled model.</summary>
public class Skin : GameUnit;

public sealed class DecorSkin : GameUnit;

public sealed class YatchSkin : Skin;
