namespace _Game.Contents;

/// <summary>A boat of the scenery. It sails on when a level ends.</summary>
public sealed class Decor : AnimatedUnit
{
    public required DecorSkin skin;

    public override SceneObject SkinTf => skin.Tf;
    public override TweenScope Scope => TweenScope.General;
}

/// <inheritdoc cref="Decor"/>
public sealed class Yatch : AnimatedUnit
{
    public required YatchSkin skin;

    public override SceneObject SkinTf => skin.Tf;
    public override TweenScope Scope => TweenScope.General;
}
