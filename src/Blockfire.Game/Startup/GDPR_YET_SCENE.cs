// A scene switch on the consent key: the agreed scene once consent is stored, the other one before.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;

namespace Blockfire.Game.Startup;

public sealed class GDPR_YET_SCENE : Behaviour
{
    [RuntimeStatic] public static GDPR_YET_SCENE? instance;

    public string NextScne = "";
    public string NextScne_Agreed = "";

    protected override void Awake() => instance = this;

    /// <summary>Loads <see cref="NextScne_Agreed"/> when "GDPR_COUNTY_AGREE" is stored, else <see cref="NextScne"/>.</summary>
    public void toscene_go() =>
        Runtime.Scenes.LoadScene(Runtime.Prefs.GetInt(StoreKeys.GDPR_COUNTY_AGREE) != 0 ? NextScne_Agreed : NextScne);
}
