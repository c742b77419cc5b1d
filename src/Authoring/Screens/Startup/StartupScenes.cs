/*
 * Registers the Logo, Start and Develope scenes, together with the title screen and the ad
 * placard. Logo and Start are built in, while Develope is a bundle and refers to its popups and
 * intros by links to further bundles. Each scene method returns one group whose members are the
 * scene's roots, mostly single components that Holder puts on nodes named after their types. Start
 * links to the title by the same path under which Recipes registers it.
 */
using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Authoring.Screens.Startup.SceneNodes;

namespace Fivefold.Authoring.Screens.Startup;

/// <summary>The three scenes on the road to the lobby, and what they load by name.</summary>
public sealed class StartupScenes : RecipeBook
{
    /// <summary>
    /// Used for the recipe and for the link in the LoadingManager, which must agree for the title
    /// to be found.
    /// </summary>
    const string TitlePath = "Popup/Title";

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.BuiltIn($"{Scenes.BuiltInFolder}/Logo", Logo),
            Recipe.BuiltIn($"{Scenes.BuiltInFolder}/Start", Start),
            Recipe.Bundle($"scene/{StartSceneType.Develope}", Develope),
            Recipe.BuiltIn(TitlePath, TitleScreen.Make),
            Recipe.BuiltIn(AdPlacard.ResourcePath, AdPlacardLayout.Placard),
        ];

    static Node Logo()
    {
        var crest = Column(
                Gap.Normal,
                Photo(380, 380, StartupPictures.Crest),
                Ui.Title(size: 44).Showing("Fivefold Dojo")
            )
            .Hug();
        var canvas = CanvasRoot(QZLayer.UI, Layer(crest).Hidden());
        canvas.Add(new UIPanel_LogoPlay { Logos = [crest], duration = 4 });
        // The camera paints the ground itself: a wash would be drawn from the common atlas, and the first frame would
        // wait for that whole atlas and its mipmaps to be uploaded.
        return Group(
            canvas,
            CanvasCamera(QZLayer.UI, depth: 0)
                .Do(camera => (camera.Clear, camera.Background) = (CameraClear.Color, Palette.Ink))
        );
    }

    // Roots wake in order: the server set and the plug-ins come before whatever uses them.
    static Node Start()
    {
        // Both popups are made before the group because each is needed twice: as a reference in a
        // manager and as a child of the canvas at the end. The message box and that canvas take
        // their names from constants of ShowcaseStep2, so a rename belongs there.
        var (notice, messageBox) = (
            NoticeLayouts.SystemNotice().Hidden(),
            MessageLayouts.MessageBox().Hidden().Named(ShowcaseStep2.MessageBoxName)
        );
        return Group(
            Holder(new SelectGameOptionController()),
            Holder(new PluginManager()).Do(plugins => plugins.Add<Notifications>()),
            Holder(new ToolkitBinding()),
            Holder(new DataBase()),
            PersistentUi.Make(),
            Holder(new NetworkManager()),
            Holder(
                new LoadingManager { SystemNoticePopup = notice, pregameTemplate = Link.ToBuiltIn<Node>(TitlePath) }
            ),
            Holder(new PregameContainer { messageBox = messageBox }),
            CanvasRoot(QZLayer.FrontOverUI, notice, messageBox).Named(ShowcaseStep2.TitleUiName)
        );
    }

    static Node Develope()
    {
        var services = Holder(
            new CachingPopupContainer
            {
                isBlockBack = false,
                instanceTemplates =
                [
                    .. from name in ScreenBook.Declared(ScreenBook.CachedFolder)
                    select new CachingPopup
                    {
                        // The name of each declared screen must also be a member of
                        // CachingPopupType; Enum.Parse throws on any other, so a popup without its
                        // enum member stops the build of this scene.
                        type = Enum.Parse<CachingPopupType>(name),
                        popupObject = Link.ToBundle<Node>(ScreenBook.CachedFolder + name),
                    },
                ],
            }
        );
        services.Add(
            new SystemPopupManger
            {
                StoryIntroObj = Link.ToBundle<Node>(CinemaBook.StoryIntroPath),
                LeagueIntroObj = Link.ToBundle<Node>(CinemaBook.LeagueIntroPath),
                RevengeIntroObj = Link.ToBundle<Node>(CinemaBook.RevengeIntroPath),
            }
        );
        // The popup services are stored switched off, and ResidentUi receives the reference by
        // which they can be switched on.
        services.SetActive(false);

        var resident = Holder(
            new ResidentUi
            {
                services = services,
                residents =
                [
                    .. ScreenBook
                        .Declared(ScreenBook.ResidentFolder)
                        .Select(name => Link.ToBundle<Node>(ScreenBook.ResidentFolder + name)),
                ],
            }
        );
        // The services become a child of the resident node, so the scene has just two roots, with
        // the Initializer first.
        services.SetParent(resident);
        return Group(Holder(new Initializer()), resident);
    }
}
