/*
 * Keeps one animator's live values apart from the controller, which animators share. Animator
 * calls Reset on each restart to load the defaults, then Set and Get by name. While looking for a
 * move it asks Hold about a transition's conditions, and it calls Consume on the one it takes
 * before entering the destination.
 */
namespace Umbervault.Engine.Animation;

/// <summary>One animator's parameter values, in the controller's order, and the transition tests that read them.</summary>
internal sealed class AnimatorParameters
{
    AnimatorController? controller;
    float[] values = [];

    public void Reset(AnimatorController? newController)
    {
        controller = newController;
        values = newController is null ? [] : [.. newController.Parameters.Select(p => p.DefaultValue)];
    }

    /// <summary>False for an unknown name or a parameter of another kind; nothing changes then.</summary>
    public bool Set(string name, float value, AnimatorParameterType type)
    {
        int index = IndexOf(name);
        if (index < 0 || controller!.Parameters[index].Type != type) return false;
        values[index] = type == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
        // True even when the value is the same as before, so Animator tests its transitions again
        // after each accepted set.
        return true;
    }

    public float Get(string name)
    {
        int index = IndexOf(name);
        return index < 0 ? 0 : values[index];
    }

    /// <summary>
    /// Holds with no conditions at all; the exit time is tested by the caller.
    /// </summary>
    public bool Hold(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            int index = IndexOf(c.Parameter);
            // An unknown parameter fails the transition in every mode, even IfNot, though Get
            // reads it as 0.
            if (index < 0) return false;
            float v = values[index];
            bool holds = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0,
                AnimatorConditionMode.IfNot => v == 0,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equals => v == c.Threshold,
                AnimatorConditionMode.NotEqual => v != c.Threshold,
                _ => false,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>Clears the triggers a transition that was taken used.</summary>
    public void Consume(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var c = conditions[i];
            int index = IndexOf(c.Parameter);
            if (index >= 0 && controller!.Parameters[index].Type == AnimatorParameterType.Trigger) values[index] = 0;
        }
    }

    int IndexOf(string name)
    {
        if (controller is null) return -1;
        var parameters = controller.Parameters;
        // Values are sized at Reset, so a parameter added to the controller later counts as
        // unknown until the next Reset.
        for (int i = 0; i < parameters.Count && i < values.Length; i++)
            if (parameters[i].Name == name) return i;
        return -1;
    }
}
