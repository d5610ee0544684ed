namespace _Game.Contents;

/// <summary>The wake of a moving boat.</summary>
public sealed class PartWaterSplashVFX : GameUnit
{
    public required Particles particle;

    public SceneObject? TargetFollow { get; set; }

    /// <summary>It is moved while hidden, so that it leaves no trail from where it last was.</summary>
    public void StartAt(SceneObject target)
    {
        Tf.Active = false;
        TargetFollow = target;
        Tf.Position = target.Position;
        Tf.Active = true;
    }

    protected override void OnFixedStep()
    {
        if (TargetFollow is not null) Tf.Position = TargetFollow.Position;
    }
}
