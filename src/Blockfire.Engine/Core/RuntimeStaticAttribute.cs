// Marks class-wide fields that a new runtime sets back to their starting value.
namespace Blockfire.Engine.Core;

/// <summary>
/// A static field marked with this attribute is reset when a new runtime is created, to the given
/// value or to the type's default, so a scene's class-wide `instance` never outlives its runtime.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeStaticAttribute : Attribute
{
    public RuntimeStaticAttribute() { }

    public RuntimeStaticAttribute(object? initialValue)
    {
        InitialValue = initialValue;
        HasInitialValue = true;
    }

    public object? InitialValue { get; }
    public bool HasInitialValue { get; }
}
