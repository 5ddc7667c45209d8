namespace Motor.Animation;

/// <summary>One machine's trigger and flag values; a name the definition lacks writes an error line and changes nothing.</summary>
internal sealed class AnimationParameters
{
    private readonly AnimationMachine _machine;
    private bool[] _values = Array.Empty<bool>();

    public AnimationParameters(AnimationMachine machine) => _machine = machine;

    /// <summary>Back to the definition's initial values, in the same array when it fits (a machine resets each time its object goes inactive).</summary>
    public void Reset()
    {
        var definition = _machine.Definition;
        if (definition == null)
        {
            _values = Array.Empty<bool>();
            return;
        }
        if (_values.Length != definition.Parameters.Count) _values = new bool[definition.Parameters.Count];
        definition.CopyInitialValues(_values);
    }

    public void Write(string name, ParameterKind kind, bool value)
    {
        var index = Find(name, kind);
        if (index >= 0) _values[index] = value;
    }

    /// <summary>The value; false for a name the definition lacks.</summary>
    public bool Read(string name, ParameterKind kind)
    {
        var index = Find(name, kind);
        return index >= 0 && _values[index];
    }

    /// <summary>Whether every trigger and flag condition of the transition holds.</summary>
    public bool Allow(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (_values[conditions[i].Parameter] != conditions[i].Value) return false;
        return true;
    }

    /// <summary>Clears the triggers a transition just took.</summary>
    public void Consume(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (conditions[i].Kind == ParameterKind.Trigger) _values[conditions[i].Parameter] = false;
    }

    private int Find(string name, ParameterKind kind)
    {
        var definition = _machine.Definition;
        var index = definition?.IndexOf(name) ?? -1;
        if (index < 0)
        {
            _machine.Log.Error($"Parameter '{name}' does not exist. (animation machine on '{_machine.Object.Name}')");
            return -1;
        }
        var actual = definition!.Parameters[index].Kind;
        if (actual == kind) return index;
        _machine.Log.Error($"Parameter '{name}' is a {Word(actual)}, not a {Word(kind)}. (animation machine on '{_machine.Object.Name}')");
        return -1;
    }

    private static string Word(ParameterKind kind) => kind == ParameterKind.Trigger ? "trigger" : "flag";
}
