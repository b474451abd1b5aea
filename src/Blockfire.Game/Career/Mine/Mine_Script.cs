// The mine screen: start the miner, tap the rock, collect the stock or triple it after a rewarded video.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Career.Mine;

public sealed class Mine_Script : Behaviour
{
    /// <summary>The rewarded video that triples the stock.</summary>
    public const int RewardType = 3;

    // A tap on the rock plays the bright chime.
    private const int TapSound = 6;

    // The gem pictures' opacity while the stock is empty.
    private const float EmptyAlpha = 0.4f;

    public static readonly Color FullColor = new(0, 1, 0, 1);

    [RuntimeStatic] public static Mine_Script? instance;

    public GameObject? BTN_START;
    public GameObject? BTN_GETGEM;
    public UiLabel? LABEL_GETGEM;
    public UiLabel? LABEL_GETGEM_3x;
    public UiLabel? LABEL_REGENGEM;
    public UiLabel? LABEL_MAXGEM;
    /// <summary>The gem pictures beside the two collect buttons.</summary>
    public UiSprite?[] SPRITE_GETGEM = [];
    public MinerAnimation? MinerAni;
    /// <summary>The spots on the rock where a tap's spark shows.</summary>
    public Transform?[] POS_EF = [];
    public Template? EF_HIT;
    /// <summary>The word after "MAX(", in the current language.</summary>
    public string MaxText = "";

    private static MineManager? Manager => MineManager.Instance;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        FrameManager.instance?.SetFrame();
        if (Manager is { Mine_Active: true }) MinerAni?.SetTrigger(MinerAnimation.Start_Mine);
    }

    protected override void Update()
    {
        if (Manager is not { } mine) return;
        var invariant = CultureInfo.InvariantCulture;
        var full = mine.GetGem == mine.MaxGetGem;
        var colour = full ? FullColor : Color.White;
        if (LABEL_GETGEM is not null) LABEL_GETGEM.Color = colour;
        if (LABEL_GETGEM_3x is not null) LABEL_GETGEM_3x.Color = colour;
        if (LABEL_REGENGEM is not null)
            LABEL_REGENGEM.Text = ((int)mine.StreamInterval).ToString(invariant) + " / " + ((int)mine.GetInterval).ToString(invariant) + "s";
        if (LABEL_MAXGEM is not null) LABEL_MAXGEM.Text = MaxText + "(" + mine.MaxGetGem.ToString(invariant) + ")";
        BTN_START?.SetActive(!mine.Mine_Active);
        BTN_GETGEM?.SetActive(mine.Mine_Active);
        if (!mine.Mine_Active) return;
        if (LABEL_GETGEM is not null) LABEL_GETGEM.Text = mine.GetGem.ToString(invariant);
        if (LABEL_GETGEM_3x is not null) LABEL_GETGEM_3x.Text = (mine.GetGem * Data.GameConfig.Current.Mine.VideoMultiplier).ToString(invariant);
        foreach (var sprite in SPRITE_GETGEM)
            if (sprite is not null) sprite.Color = sprite.Color.WithAlpha(mine.GetGem == 0 ? EmptyAlpha : 1f);
    }

    /// <summary>Sets the miner to work.</summary>
    public void tostart()
    {
        if (Manager is not { } mine) return;
        mine.Mine_Active = true;
        MinerAni?.SetTrigger(MinerAnimation.Start_Mine);
    }

    /// <summary>Collects the stock.</summary>
    public void GetGem()
    {
        if (Manager?.Collect(1) == true) Collected();
    }

    /// <summary>Asks for the rewarded video that collects the stock three times over.</summary>
    public void GetGem_video()
    {
        if (Manager is not { GetGem: > 0 }) return;
        GameServices.Ads.View_RewardVideo(RewardType, () => MineManager.Instance?.GetGem_video_end());
    }

    /// <summary>The completion of the rewarded video: the stock three times over.</summary>
    public void GetGem_video_end() => Manager?.GetGem_video_end();

    /// <summary>A tap on the rock while the miner works: the next gem comes sooner, with a spark and a chime.</summary>
    public void touch_mine()
    {
        if (Manager is not { Mine_Active: true } mine) return;
        EffectManager.instance?.AudioPlay(TapSound);
        mine.TouchMine();
        if (EF_HIT is null || POS_EF.Length == 0) return;
        var spot = POS_EF[GameRandom.Current.Range(0, POS_EF.Length)];
        if (spot is not null) GameObject.Instantiate(EF_HIT, spot);
    }

    /// <summary>Back to the lobby.</summary>
    public void tolobby()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Click);
        if (State_Manager.instance is { } gate) gate.UI_ACTIVE = true;
        Runtime.Scenes.LoadScene(SceneNames.Lobby);
    }

    /// <summary>After a collection the miner rests.</summary>
    public void Collected() => MinerAni?.SetTrigger(MinerAnimation.End_Mine);
}
