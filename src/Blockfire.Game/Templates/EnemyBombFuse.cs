// A bomb an enemy left behind: after its fuse it becomes its blast.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Templates;

public sealed class EnemyBombFuse : Behaviour
{
    public float Fuse = 1.5f;
    public Template? Blast;

    private float burnt;

    protected override void Update()
    {
        burnt += Time.DeltaTime;
        if (burnt < Fuse) return;
        if (Blast is not null) GameObject.Instantiate(Blast, Transform.Position, Transform.Rotation);
        GameObject.Destroy(GameObject);
        Enabled = false;
    }
}
