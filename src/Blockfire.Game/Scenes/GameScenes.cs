// Every named scene of the game and the builder that makes it.
using Blockfire.Engine.Core;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Scenes;

public static class GameScenes
{
    /// <summary>The scene the game starts in.</summary>
    public const string First = SceneNames.First;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(First, StartScene.Build);
        ConsentScene.RegisterAll(scenes);
        scenes.Register(SceneNames.Notices, NoticeScene.Build);
        scenes.Register(GalleryUiScene.Name, GalleryUiScene.Build);
        scenes.Register(GalleryScene.Name, GalleryScene.Build);
        scenes.Register(PracticeScene.Name, PracticeScene.Build);
        scenes.Register(EnemyTestScene.Name, EnemyTestScene.Build);
        scenes.Register(ArmouryScene.Name, ArmouryScene.Build);
        scenes.Register(EnemyLineupScene.Name, EnemyLineupScene.Build);
        scenes.Register(GlassPaneScene.Name, GlassPaneScene.Build);
        LoadingScenes.RegisterAll(scenes);
        MissionBattleScene.RegisterAll(scenes);
        scenes.Register(LobbyScene.Name, LobbyScene.Build);
        EquipmentScene.RegisterAll(scenes);
        scenes.Register(SelectScene.Name, SelectScene.Build);
        scenes.Register(ShopScene.Name, ShopScene.Build);
        scenes.Register(BookScene.Name, BookScene.Build);
        scenes.Register(RewardLogScene.Name, RewardLogScene.Build);
        scenes.Register(UpgradeScene.Name, UpgradeScene.Build);
        scenes.Register(MineScene.Name, MineScene.Build);
    }
}
