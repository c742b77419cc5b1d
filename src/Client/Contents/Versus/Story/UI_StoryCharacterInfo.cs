namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The boss preview: who waits at the end of a stage, with the stats and abilities to beat.</summary>
public class UI_StoryCharacterInfo : PopupBase
{
    public Label labelName = null!;
    public Label labelDesc = null!;
    public UI_StatDetailInfo statDetailInfo = null!;
    public Node characterPivot = null!;
    public string animatorName = "";
    public string animName = "";
    public List<UI_InvenSlot> passiveSlots = [];

    public Node? character { get; private set; }
    public CharInstance? charInstance { get; private set; }

    public void init(RevengeModeStageTable? stage)
    {
        if (stage is null)
            return;
        labelDesc.Text = getTableString(stage.type == StoryType.last ? "143003" : "143004");

        charInstance?.terminate();
        var bossId = stage.monsterIdDic[StoryStageType.Boss].bossId;
        charInstance = CoreSystemContainer.RevengeMode.createCharInstance(bossId);
        var monster = TableManager.instance.getMonsterTable(bossId);
        labelName.Text = monster is null ? "" : getTableString(monster.monsterName);
        statDetailInfo.setStatInfo(charInstance, isPlayer: false);
        UIHelper.LoadPassiveSlot(charInstance, passiveSlots);
        if (!character.Exists())
        {
            character = UIHelper.LoadCharacterModel(charInstance, characterPivot, "Boss", animatorName, animName);
            if (character.Exists())
            {
                UIHelper.StandInFront(character, characterPivot);
                character.SetActive(true);
                UIHelper.ChangeAnimator(character, animatorName, animName);
            }
        }
    }

    public override void show()
    {
        base.show();
        // A sub-screen has no panel of its own, so its last closing left the fade on its root.
        Node.Get<Widget>().OrNull()?.Alpha = 1;
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        release();
    }

    /// <summary>Closes at once, with the page that holds it.</summary>
    public void close()
    {
        immediateHide();
        release();
    }

    private void release()
    {
        character.OrNull()?.Destroy();
        character = null;
        charInstance?.terminate();
        charInstance = null;
    }
}
