namespace Ardentine.Engine.Animation;

// Every parameter is a number that starts at 0: bools and triggers are 0 or 1.
public sealed partial class Animator
{
    private (float Value, double SetAt)[] _parameters = [];

    public float GetFloat(Symbol parameter) => parameter.Index < _parameters.Length ? _parameters[parameter.Index].Value : 0;

    public int GetInt(Symbol parameter) => (int)GetFloat(parameter);

    /// <summary>A bool's value, or whether a trigger is set.</summary>
    public bool GetBool(Symbol parameter) => GetFloat(parameter) != 0;

    public void Set(Symbol parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(Symbol parameter, float value)
    {
        if (parameter.Index >= _parameters.Length)
            Array.Resize(ref _parameters, parameter.Index + 32);
        _parameters[parameter.Index] = (value, _age);
    }

    /// <summary>Sets a trigger, which stays set until a transition takes it or the graph forgets it.</summary>
    public void Trigger(Symbol trigger) => Set(trigger, true);

    public void ResetTrigger(Symbol trigger) => Set(trigger, false);

    private void ForgetStaleTriggers()
    {
        foreach (var (trigger, seconds) in Graph.Lifetimes)
        {
            if (GetBool(trigger) && _age - _parameters[trigger.Index].SetAt > seconds)
                ResetTrigger(trigger);
        }
    }
}
