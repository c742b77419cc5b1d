namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

/// <summary>An effect that a fighter's HUD creates for itself.</summary>
[Baked]
public sealed class IGB_EffectData
{
    /// <summary>The asset's name under "VFX/"; empty for none.</summary>
    public string path = "";
    public Node? parent;
}
