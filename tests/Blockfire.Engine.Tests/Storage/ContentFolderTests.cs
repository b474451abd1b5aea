// Paths named by content data stay inside the content folder.
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Tests.Storage;

public sealed class ContentFolderTests
{
    /// <summary>
    /// The second case climbs and comes back, so a path is judged by where it ends up, not by
    /// containing dots.
    /// </summary>
    [Theory]
    [InlineData("tables/weapon_1.csv", true)]
    [InlineData("tables/../tables/skin.csv", true)]
    [InlineData("../../../../etc/passwd", false)]
    [InlineData("tables/../../content-elsewhere/x.csv", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("", false)]
    public void Only_paths_inside_the_content_folder_resolve(string path, bool inside)
    {
        var resolved = ContentFolder.Inside(path);

        Assert.Equal(inside, resolved is not null);
        // The separator at the end keeps a sibling whose name merely begins like the content
        // folder's from matching.
        if (resolved is not null) Assert.StartsWith(Path.GetFullPath(ContentFolder.Path) + Path.DirectorySeparatorChar, resolved);
    }
}
