// Finds the checkout the tests run from, for tests that read the source tree.
namespace Blockfire.Engine.Tests;

internal static class RepositoryFolder
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Blockfire.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the repository root (Blockfire.slnx) was not found above the test folder");
    }
}
