namespace Tarnhollow.Content;

/// <summary>Makes the objects that live for the whole run.</summary>
internal static class Managers
{
    private static readonly Resolution[] Resolutions =
    [
        new(960, 540), new(1024, 768), new(1280, 720), new(1280, 800), new(1600, 900), new(1920, 1080), new(2560, 1440),
    ];

    public static void Build(Campaign campaign)
    {
        // The game manager is created first. When the start-up scene is loaded again it finds that it is the second
        // of its kind, and destroys the root before anything else on it has been created.
        var root = new SceneObject("Managers");
        root.Add(new GameManager { State = GameState.game });
        root.Add(new SocialManager());
        root.Add(new QualityManager());
        root.Add(new ResolutionManager { AllowedResolutions = Resolutions });
        root.Add(new ArcManager { ArcInformations = campaign.Arcs });

        // The delay lets the last room's star be seen before the cutscene hides the HUD.
        root.Add(new LevelManager { CutsceneDelay = 0.9f });
        root.Add(new MenuManager());
        root.Add(new RoomManager());
        root.Add(new TileManager());
        root.Add(new CollectibleManager());
        root.Add(new PlayerManager { PlayerInstances = Costumes.All });
        root.Add(new EnemyManager());
        root.Add(new TurnManager());
        root.Add(new AnalyticsManager());
        root.Add(new AchievementManager());
        root.Add(new HintManager { HintParent = new SceneObject("Ghosts", root), GhostTemplates = Ghosts.Of });
        root.Add(new ClonePhoneManager { ContactList = [new(Contacts.Tutorial, null), .. Portraits.Contacts] });

        // It follows the camera, and must not take the ghosts along.
        var sound = new SceneObject("Sound", root);
        sound.Add(new SoundManager
        {
            MusicSource = sound.Add(new AudioSource()),
            AmbientSource = sound.Add(new AudioSource()),
            SoundsList = SoundTable.All,
        });
    }
}
