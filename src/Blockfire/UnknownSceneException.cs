// The command line named a scene the game does not have.
namespace Blockfire;

/// <summary>Says which scene was asked for and which ones there are.</summary>
internal sealed class UnknownSceneException(string scene, IEnumerable<string> known)
    : Exception($"there is no scene \"{scene}\"; scenes: {string.Join(", ", known)}");
