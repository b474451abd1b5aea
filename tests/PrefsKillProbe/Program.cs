// Sets one preference in a store on disk, says so, then waits to be killed.
using Blockfire.Engine.Core;
using Blockfire.Engine.Storage;

if (args.Length != 3)
{
    Console.Error.WriteLine("usage: PrefsKillProbe DATA_DIR KEY VALUE");
    return 2;
}
var store = SqliteKeyValueStore.InDirectory(args[0], new GameLog());
store.SetString(args[1], args[2]);
Console.WriteLine("stored");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
return 0;
