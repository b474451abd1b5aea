// The version the repository's build file gives every project, for checking what the game shows.
using System.Xml.Linq;
using Blockfire.Game.Tests.Window;

namespace Blockfire.Game.Tests.Startup;

internal static class BuildProperties
{
    /// <summary>The &lt;Version&gt; of Directory.Build.props.</summary>
    public static string Version()
    {
        var props = XDocument.Load(Path.Combine(GameProcess.RepositoryRoot(), "Directory.Build.props"));
        return props.Descendants("Version").Single().Value;
    }
}
