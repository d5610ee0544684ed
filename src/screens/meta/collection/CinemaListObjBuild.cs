namespace UI.BuildSkin;

/// <summary>One part of a skin's model. Its meshes are merged when the model is made, so nothing is left to combine in play.</summary>
public sealed class CinemaListObjBuild
{
    public const string UnlockTrigger = "unlock";

    /// <summary>The fill values of the empty and of the full part.</summary>
    public required float minFill, maxFill;
    public required SceneObject objBuild;
    public required Material material;
    public required SceneObject vfxBuildComplete;

    /// <summary>Where the label stands and where tickets fly while this part is being built.</summary>
    public required SceneObject ancPosTxt, dstPosTicket;
    public List<Animator> listAnim = [];
    public List<Material> materialEx = [];

    public void Fill(float value)
    {
        material.FillRatio = value;
        materialEx.ForEach(extra => extra.FillRatio = value);
    }

    public void PlayUnlock() => listAnim.ForEach(animator => animator.Trigger(UnlockTrigger));

    public void Hide() => objBuild.Active = vfxBuildComplete.Active = false;
}
