namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>
/// A story boss standing in a chapter's picture, in the look that the server keeps for him: a boss's look is drawn for
/// each player and stage, so only his own model can show it. The model is made again only when the boss changes.
/// </summary>
public sealed class StoryBossStand(Node pivot, string animatorName, string animName)
{
    private CharInstance? standing;

    public Node? model { get; private set; }

    /// <summary>Stands this boss, or none.</summary>
    public void Show(CharInstance? boss)
    {
        if (boss != standing)
        {
            model.OrNull()?.Destroy();
            (model, standing) = (null, boss);
            if (boss is not null)
                model = UIHelper.LoadCharacterModel(boss, pivot, "Boss", animatorName, animName);
            if (model.Exists())
                UIHelper.StandInFront(model, pivot);
        }
        if (!model.Exists())
            return;
        model.SetActive(true);
        UIHelper.ChangeAnimator(model, animatorName, animName);
    }

    /// <summary>
    /// Hides the boss while a panel stands over his picture: his layer is drawn after the pages', so he would stand in
    /// front of it.
    /// </summary>
    public void Cover(bool covered) => model.OrNull()?.SetActive(!covered);
}
