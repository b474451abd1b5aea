// Creates the process-wide objects on the first visit of the first scene; they survive every scene change.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Startup;

/// <summary>
/// Makes the object "Main" carrying the table keeper, the language fonts, the formulas, the level formula, the
/// start-up facts, the countdown timers, the play-time stopwatch, the gem mine and the lobby music, and the record keeper
/// <see cref="DataManager"/> through its singleton; <see cref="Main_DontDes"/> keeps "Main" across scene
/// changes. Visiting the first scene again makes nothing new.
/// </summary>
public sealed class GameBoot : Behaviour
{
    public const string ManagersName = "Main";

    /// <summary>The lobby's own track in the music library; the others are battle tracks.</summary>
    public const int LobbyTrack = 0;

    private static readonly Template Managers = new(ManagersName, BuildManagers);

    /// <summary>The scene in which a missing player record is created with its first-run values.</summary>
    public string? FirstRunScene;

    protected override void Awake()
    {
        if (DataTableManager.Instance is not null) return;
        GameObject.Instantiate(Managers);
        Singleton<DataManager>.Instance.ThisScene = FirstRunScene;
    }

    private static void BuildManagers(GameObject main)
    {
        var config = GameConfig.Current;
        main.AddComponent<Main_DontDes>();
        main.AddComponent<DataTableManager>().ConfigureFrom(config.Tables);
        main.AddComponent<FontManager>();
        main.AddComponent<DataBaseScript>();
        main.AddComponent<LV_Manager>();
        var facts = main.AddComponent<Global_GameData>();
        facts.Version = BuildVersion.Current;
        facts.URL_YOUTUBE = config.Startup.UrlYoutube;
        facts.URL_REVIEW = config.Startup.UrlReview;
        main.AddComponent<DataStream_JOV>();
        main.AddComponent<TimeManger_>();
        main.AddComponent<MineManager>();
        AddLobbyMusic(main);
    }

    private static void AddLobbyMusic(GameObject main)
    {
        var source = main.AddComponent<AudioSource>();
        source.Clip = MusicLibrary.Shared.Track(LobbyTrack);
        source.Loop = true;
        var music = main.AddComponent<BGM_MANAGER>();
        music.thisaudio = source;
        music.BGM_INGAME = new MusicPlaylist(MusicLibrary.Shared);
    }
}
