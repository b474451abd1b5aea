// Opening a web address outside the game: the policy page, the store page, the maker's other games.
namespace Blockfire.Game.Services;

public interface IAddressOpener
{
    /// <summary>Asks the desktop to show address in the browser; false when it could not be handed over.</summary>
    bool Open(string address);
}
