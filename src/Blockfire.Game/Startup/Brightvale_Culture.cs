// Can switch the game's number and date formatting to Russian, and logs the culture in use.
using System.Globalization;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Startup;

public sealed class Brightvale_Culture : Behaviour
{
    /// <summary>The culture that <see cref="Bool_Ru"/> makes current.</summary>
    public const string RussianCulture = "ru-RU";

    public bool Bool_Ru;

    protected override void Start()
    {
        if (Bool_Ru) CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(RussianCulture);
        Log.Write("LAN:" + CultureInfo.CurrentCulture.EnglishName);
    }
}
