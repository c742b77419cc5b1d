/*
 * Shows the effects of a strike on the fighter it hits. playHittedEffect looks up the table rows
 * that match the strike, and PlayOnBody shows the normal effect of each row and, for a critical
 * hit, the critical one on top. Instances come from the shared pool or from a preloaded template.
 */
namespace Fivefold.Client.Battle.Presentation.Effects;

public sealed partial class VFXManager
{
    /// <summary>Plays the sparks of the token's current strike on its target's body.</summary>
    public void playHittedEffect(SkillToken token, GDHType gdh, bool critical)
    {
        // A Fallen strike uses the rows of a Strong one.
        var intensity = token.currIntensity == IntensityType.Fallen ? IntensityType.Strong : token.currIntensity;
        var direction = token.skill.getDirection(token.currStrikeIdx);
        var position = token.skill.getPosition(token.currStrikeIdx);
        var rows = TableManager.instance.getAttackedEffect(token.skill.type2, gdh, intensity, position, direction);
        if (rows.Count == 0)
            Log.Error($"can't play effect : {intensity} {gdh} {direction} {position}");

        foreach (var row in rows)
        {
            var point = token.target.bodyObjectSet.getBodyPosition(row);
            if (!point.Exists())
                continue;

            PlayOnBody(row.nor_effectName, row, token.target, point);
            if (critical)
                PlayOnBody(row.crit_effectName, row, token.target, point);
        }
    }

    public IEnumerator playHittedEffectWithDelay(float delay, SkillToken token, GDHType gdh, bool critical)
    {
        yield return TaskWaitHelper.Wait(delay);
        playHittedEffect(token, gdh, critical);
    }

    private void PlayOnBody(string effectName, GDHEffectTable row, Battler owner, Node point)
    {
        var template = Templates.getEffect(effectName);
        var effect = Reuse(effectName).OrNull() ?? Spawn(effectName, template);
        // Effect templates are not loaded on demand here, so one neither free in the pool nor
        // preloaded ends the call, without sound or generator.
        if (!effect.Exists())
            return;

        var setting = effect.Get<SkillVFXSetting>();
        var staysOnBody = !setting.Exists() || setting.pivot == SkillVFXSetting.VFXPivot.Local;
        effect.SetParent(staysOnBody ? point : UIManager.instance.effectPivot);
        effect.Position = point.Position;
        // A reused instance may still be turned from its last use, so the rotation is set anew
        // from the body point or the template.
        if (!setting.Exists() || setting.rotateOption == SkillVFXSetting.RotateOption.Parent)
            effect.Rotation = point.Rotation;
        else if (template.Exists())
            effect.LocalRotation = template.LocalRotation;

        attachSound(effectName);
        // The fighter who was hit is the generator's User, and that fighter's own target is its
        // Enemy.
        if (!row.fxgen.IsNullOrEmpty())
            createVfxGenerator(row.fxgen, owner.Node)?.genVfx(owner.Node, owner.target.OrNull()?.Node);
    }
}
