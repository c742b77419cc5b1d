namespace Fivefold.Authoring.Screens.Contents.Tutorial.Quests;

/// <summary>Gathers the quests' scripts for the tutorial popup and their orders for the highlight overlay.</summary>
public static class QuestBook
{
    /// <summary>Every quest written so far, found by its class, so that adding one touches no shared list.</summary>
    public static IReadOnlyList<ITutorialQuest> Quests { get; } =
    [
        .. typeof(QuestBook)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsClass: true, IsAbstract: false } && typeof(ITutorialQuest).IsAssignableFrom(type)
            )
            .Select(type => (ITutorialQuest)Activator.CreateInstance(type)!)
            .OrderBy(quest => quest.Category),
    ];

    /// <summary>One script per table id, from 1 (the category None) to 18; a quest not yet written has an empty script.</summary>
    public static TutorialFlowData FlowData() =>
        new()
        {
            TutorialList =
            [
                .. Enum.GetValues<TutorialCategory>()
                    .Select(category => new TutorialFlow
                    {
                        category = category,
                        TutorialData =
                        [
                            .. (Quests.FirstOrDefault(quest => quest.Category == category)?.Steps ?? []).Select(
                                type => new FlowData { type = type }
                            ),
                        ],
                    }),
            ],
        };

    /// <summary>The orders of every quest, for the overlay's own list.</summary>
    public static List<TutorialOder> Orders() => [.. Quests.SelectMany(quest => quest.Orders)];
}
