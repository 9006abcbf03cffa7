using Brevanollo.Content;

/// <summary>
/// The first scene: the <see cref="Facade"/> object with the long-lived managers as its children (kept
/// across loads with it), and the rewarded-video, rating and missing-level-data overlays.
/// </summary>
[Scene(Name, BuildIndex = 0)]
public sealed class StartupScene : ISceneBuilder
{
    public const string Name = "Startup";

    /// <summary>The named clips of the sound manager from the synthesised set, in the order of the names.
    /// <c>GAMEBGM</c> has no clip: the music is the playlist, and a looping clip on a pooled source would
    /// double it and keep <see cref="SoundManager.Play"/> silent until the first win.</summary>
    public static readonly (SoundManager.SoundName name, SoundManager.SoundType type, string? clip)[] NamedClips =
    {
        (SoundManager.SoundName.CANPUTDOWN, SoundManager.SoundType.SFX, "drop"),
        (SoundManager.SoundName.CORRECT, SoundManager.SoundType.SFX, "correct"),
        (SoundManager.SoundName.GAMEBGM, SoundManager.SoundType.MUSIC, null),
        (SoundManager.SoundName.GAMEWIN, SoundManager.SoundType.SFX, "win"),
        (SoundManager.SoundName.PAPERTOUCH, SoundManager.SoundType.SFX, "paper_touch"),
        (SoundManager.SoundName.PAPERMOVEMENT, SoundManager.SoundType.SFX, "paper_rustle"),
        (SoundManager.SoundName.PAPERDOWN, SoundManager.SoundType.SFX, "paper_down"),
        (SoundManager.SoundName.PERFECT, SoundManager.SoundType.SFX, "perfect"),
        (SoundManager.SoundName.PICKCOIN, SoundManager.SoundType.SFX, "coin"),
        (SoundManager.SoundName.BGM1, SoundManager.SoundType.MUSIC, "music_1"),
        (SoundManager.SoundName.BGM2, SoundManager.SoundType.MUSIC, "music_2"),
        (SoundManager.SoundName.BGM3, SoundManager.SoundType.MUSIC, "music_1"),
        (SoundManager.SoundName.DING, SoundManager.SoundType.SFX, "ding"),
    };

    public void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 5f;
        cameraObject.transform.position = new Vector3(0, 0, -10);

        var root = new GameObject("Facade");
        var facade = root.AddComponent<Facade>();

        var gameObject = Child(root, "GameManager");
        var gameManager = gameObject.AddComponent<GameManager>();
        gameManager.LevelManager = gameObject.AddComponent<LevelManager>();
        facade.GameManager = gameManager;

        var config = Child(root, "ConfigController").AddComponent<ConfigController>();
        config.LevelConfig = LevelTable.LoadShipped();
        facade.ConfigController = config;

        var sound = Child(root, "SoundManager").AddComponent<SoundManager>();
        foreach (var (name, type, clip) in NamedClips)
        {
            sound.AudioClips.Add(new SoundManager.SoundAudioClip
            {
                soundName = name,
                soundType = type,
                clip = clip == null ? null : SoundCatalogue.Get(clip),
            });
        }
        var music = Child(root, "Music").AddComponent<AudioSource>();
        music.playOnAwake = false;
        sound.BackgroundProcessor = music;
        foreach (string name in SoundCatalogue.MusicNames)
        {
            var clip = SoundCatalogue.Get(name);
            if (clip != null) sound.bgms.Add(clip);
        }

        facade.VibrationManager = Child(root, "VibrationManager").AddComponent<VibrationManager>();
        facade.TutorialController = Child(root, "TutorialController").AddComponent<TutorialController>();
        facade.AssetsManager = Child(root, "AssetsManager").AddComponent<AssetsManager>();

        var ads = Child(root, "AdsManager");
        var adsManager = ads.AddComponent<AdsManager>();
        ads.AddComponent<SpareAdsManager>();
        adsManager.videoOverlay = RewardedVideoOverlay.Create(root.transform);
        RatePromptOverlay.Create(root.transform);
        LevelDataMissingOverlay.Create(root.transform);

        Child(root, "RemoteConfigManager").AddComponent<RemoteConfigManager>();
        Child(root, "AttPermissionRequest").AddComponent<AttPermissionRequest>();

        // The splashes belong to this scene and leave with it.
        facade.AndroidSplashScene01 = SplashBuilder.BuildIntro();
        facade.IOSSplashScene01 = SplashBuilder.BuildLoading();
    }

    static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }
}
