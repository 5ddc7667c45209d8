namespace Motor.Core;

/// <summary>
/// A field a kept copy holds on to when it is refilled from its template: what its last life built
/// there (a list, an Aether body, a volume's record) is made new in place instead of taken from the
/// template, so another life costs no garbage.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KeptByCopyAttribute : Attribute;
