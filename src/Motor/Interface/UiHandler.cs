using Motor.Core;

namespace Motor.Interface;

/// <summary>What a button calls: a public method by name on the components of an object, with an optional int.</summary>
/// <param name="Target">The object whose components receive the message.</param>
/// <param name="Method">The method name.</param>
/// <param name="Argument">The int passed to a one-int method, if any.</param>
public readonly record struct UiHandler(SceneObject Target, string Method, int? Argument = null);
