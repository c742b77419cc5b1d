/*
 * Decides what the loading view will show for a scene change. startLoadingUI first has ChooseViews
 * pick the candidate sets from the time slot and the target scene, then has PickView draw one set,
 * a picture or template in it and the matching tip. The draw stays in the fields below, so that
 * the routines that show and later hide the view pass it the same values.
 */
namespace Fivefold.Client.Core.Transitions;

public partial class TransitionManager
{
    const string loadingTex_dayTime = "LoadingView_Group_Day";
    const string loadingTex_nightTime = "LoadingView_Group_Night";
    const string loadingTex_default = "LoadingView_Group_Default";

    /// <summary>For each view, the pictures that it has shown since it last showed them all.</summary>
    readonly Dictionary<string, HashSet<int>> loadingCycle = [];

    LoadingUIType currLoadingUIType;
    string textureName = "";
    string templateName = "";
    string loadingText = "";

    static List<LoadingView_Scriptable> ChooseViews(TimeZone zone, BaseScene target)
    {
        // Read before the scene change records its slot through changeTimeZone, which makes the
        // two slots equal and this false.
        var announcesSlot = TimeManager.isChangeTimeZoneNow && zone != TimeZone.None;
        TimeManager.timeChangeSolvedInMainLobbyFlag = !announcesSlot;
        return (announcesSlot, zone) switch
        {
            (true, TimeZone.Night) => BuiltInView(loadingTex_nightTime),
            (true, TimeZone.Day) => BuiltInView(loadingTex_dayTime),
            // A slot that is neither day nor night has no view of its own.
            (true, _) => target.loadingScriptable,
            _ when target.loadingScriptable.Count > 0 => target.loadingScriptable,
            _ => BuiltInView(loadingTex_default),
        };

        static List<LoadingView_Scriptable> BuiltInView(string name) =>
            ResourceManager.Load<LoadingView_Scriptable>(ResourceDir.Type.Scriptable, name) is { } view ? [view] : [];
    }

    void PickView(List<LoadingView_Scriptable> views)
    {
        // With nothing to choose from, the fields keep the previous draw, or their empty strings
        // if there was none.
        if (views.Count == 0)
            return;

        var view = views[Dice.Effects.Range(0, views.Count)];
        // The upper bound is exclusive, so a complex view draws 0 or 1, which is texture or
        // template and never complex again.
        currLoadingUIType =
            view.viewType == LoadingUIType.complex ? (LoadingUIType)Dice.Effects.Range(0, 2) : view.viewType;

        int index;
        if (currLoadingUIType == LoadingUIType.template)
        {
            index = Dice.Effects.Range(0, view.templateNameList.Count);
            templateName = view.templateNameList.ElementAt(index) ?? "";
        }
        else
        {
            index =
                view.viewType == LoadingUIType.texture
                    ? DrawUnseenPicture(view)
                    : Dice.Effects.Range(0, view.textureNameList.Count);
            textureName = view.textureNameList.ElementAt(index) ?? "";
        }
        loadingText = view.LoadingCommentList.ElementAt(index) ?? "";
    }

    /// <summary>
    /// Draws again until it hits an index not yet in the view's set. With three pictures and 0 and
    /// 2 seen, only 1 ends the loop; the next call finds the set full and starts an empty one, so
    /// the last picture may come up again at once.
    /// </summary>
    int DrawUnseenPicture(LoadingView_Scriptable view)
    {
        var count = view.textureNameList.Count;
        if (!loadingCycle.TryGetValue(view.Name, out var seen) || seen.Count >= count)
            loadingCycle[view.Name] = seen = [];

        int index;
        do index = Dice.Effects.Range(0, count);
        while (!seen.Add(index));
        return index;
    }
}
