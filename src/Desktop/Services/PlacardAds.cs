namespace Fivefold.Desktop.Services;

/// <summary>Rewarded ads that are a few seconds of the game's own placard.</summary>
sealed class PlacardAds : IRewardedAds
{
    public IRewardedAd Create(string unitId) => new PlacardAd();

    /// <remarks>
    /// The placard is the title's own pictures, full-window ones: its load only asks whether it is there, and it is read
    /// as it is shown, rather than held from its load for as long as the lobby might offer it.
    /// </remarks>
    sealed class PlacardAd : IRewardedAd
    {
        public event Action? LoadEnded;
        public event Action? FailedToShow;
        public event Action? RewardEarned;
        public event Action? Closed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = BuiltIn.Exists(AdPlacard.ResourcePath);
            LoadEnded?.Invoke();
        }

        public void Show()
        {
            var template = IsLoaded ? Placard() : null;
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
            IsLoaded = false;
        }

        static Node? Placard() => BuiltIn.Load<Node>(AdPlacard.ResourcePath);
    }
}
