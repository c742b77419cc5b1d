namespace Fivefold.Client.Contents.Versus.League;

/// <summary>Plays the rise to a higher tier, or the fall to a lower one, after a ranked battle moved the player.</summary>
public class UI_Popup_FameLeagueTierChange : PopupBase
{
    public Label LabelDesc = null!;
    public Sprite SpriteUpCurTier = null!;
    public Sprite SpriteUpNextTier = null!;
    public Sprite SpriteDownCurTier = null!;
    public Sprite SpriteDownPervTier = null!;

    /// <summary>The animations of a rise and of a fall, which play when switched on.</summary>
    public Node tweensUp = null!;
    public Node tweensDown = null!;
    public Button BtnOk = null!;

    /// <summary>Its first effect plays with a rise, its second with a fall.</summary>
    public PreLoaderUIEffect preLoaderUIEffect = null!;

    private const float EffectDelay = 0.6f;

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        base.OnCreate();
        BtnOk.OnClick.Set(OnClickOk);
        preLoaderUIEffect.preload();
        tweensUp.SetActive(false);
        tweensDown.SetActive(false);
    }

    public override void show()
    {
        base.show();
        var (now, before) = (fameSystem.currLeagueTable, fameSystem.beforeLeagueTable);
        switch (fameSystem.tierState)
        {
            case LeagueTierState.UP when now is not null && before is not null:
                SpriteUpNextTier.SpriteName = fameSystem.getLeagueIconName(now, isLarge: true);
                SpriteUpCurTier.SpriteName = fameSystem.getLeagueIconName(before, isLarge: true);
                LabelDesc.Text = TableManager.instance.getString("313017");
                tweensUp.SetActive(true);
                StartRoutine(Effect(ShowUpEffect));
                break;
            case LeagueTierState.DOWN when now is not null && before is not null:
                SpriteDownPervTier.SpriteName = fameSystem.getLeagueIconName(now, isLarge: true);
                SpriteDownCurTier.SpriteName = fameSystem.getLeagueIconName(before, isLarge: true);
                LabelDesc.Text = TableManager.instance.getString("313018");
                tweensDown.SetActive(true);
                StartRoutine(Effect(ShowTierDownEffect));
                break;
        }
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        fameSystem.tierState = LeagueTierState.UNCHANGE;
        tweensUp.SetActive(false);
        tweensDown.SetActive(false);
    }

    public void OnClickOk() => hide();

    public void ShowUpEffect() => preLoaderUIEffect.ActiveEffect(0, null);

    public void ShowTierDownEffect() => preLoaderUIEffect.ActiveEffect(1, null);

    /// <summary>The effect comes as the animation lands.</summary>
    private static IEnumerator Effect(Action play)
    {
        yield return Wait.Seconds(EffectDelay);
        play();
    }
}
