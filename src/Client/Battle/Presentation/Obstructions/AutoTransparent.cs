/*
 * Draws the material at m_Transparency each frame and then raises that value, so the mesh turns
 * solid again unless BeTransparent keeps setting it back. On reaching 1 it puts the saved blend
 * and colour back and destroys itself.
 */
namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>Keeps a mesh see-through for as long as it is renewed, then restores it and removes itself.</summary>
public sealed class AutoTransparent : Component
{
    private const float m_TargetTransparancy = 0.3f;
    private const float m_FallOff = 0.1f;

    private Material? material;
    private Blend oldBlend;
    private Color m_OldColor;
    private float m_Transparency = m_TargetTransparancy;

    public void BeTransparent() => m_Transparency = m_TargetTransparancy;

    protected override void OnCreate()
    {
        material = Node.Get<MeshRenderer>()?.OwnMaterial;
        if (material is not null)
            (oldBlend, m_OldColor) = (material.Blend, material.Color);
    }

    protected override void OnUpdate()
    {
        if (material is null)
            return;

        var seeThrough = m_Transparency < 1;
        material.Blend = seeThrough ? Blend.Alpha : oldBlend;
        material.Color = seeThrough ? m_OldColor with { A = m_Transparency } : m_OldColor;
        if (!seeThrough)
            Destroy();
        // Rises by 0.7 / 0.1 = 7 a second, so the way from 0.3 to 1 takes 0.1 seconds.
        m_Transparency += Clock.Delta * (1 - m_TargetTransparancy) / m_FallOff;
    }
}
