namespace Fivefold.Desktop.Services;

/// <summary>Rewarded ads that are a few seconds of the game's own placard.</summary>
sealed class PlacardAds : IRewardedAds
{
    public IRewardedAd Create(string unitId) => new PlacardAd();

    sealed class PlacardAd : IRewardedAd
    {
        Node? template;

        public event Action? LoadEnded;
        public event Action? FailedToShow;
        public event Action? RewardEarned;
        public event Action? Closed;

        public bool IsLoaded => template.Exists();

        public void Load()
        {
            template = BuiltIn.Load<Node>(AdPlacard.ResourcePath);
            LoadEnded?.Invoke();
        }

        public void Show()
        {
            if (!template.Exists() || PersistantController.instance.OrNull() is not { } ui)
            {
                FailedToShow?.Invoke();
                return;
            }

            ui.frontOverUIRoot.AddChild(template)
                .Require<AdPlacard>()
                .Play(wasWatched =>
                {
                    if (wasWatched)
                        RewardEarned?.Invoke();
                    Closed?.Invoke();
                });
            template = null;
        }
    }
}
