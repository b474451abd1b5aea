// Sets one preference in a store on disk, says so, then counts in another key until it is killed.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: PrefsKillProbe DATA_DIR KEY VALUE");
    return 2;
}
var store = SqliteKeyValueStore.InDirectory(args[0], new GameLog());
store.SetString(args[1], args[2]);
if (store.PendingCount > 0) return 1;
Console.WriteLine("stored");
// Each number is said only once it is on disk.
var counter = args[1] + ".count";
for (var n = 1; ; n++)
{
    store.SetInt(counter, n);
    if (store.PendingCount > 0) return 1;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"stored {n}"));
}
