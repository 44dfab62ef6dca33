namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>A number that must be 0 or more: a distance, a time, a count.</summary>
public sealed class NotNegativeAttribute : DesignerValueRuleAttribute
{
    public override string? Check(object? value) => value switch
    {
        float number when !float.IsFinite(number) => FormattableString.Invariant($"is {number}; it must be a number a float can hold"),
        float number when number >= 0f => null,
        int number when number >= 0 => null,
        _ => FormattableString.Invariant($"is {value ?? "empty"}; it must be 0 or more"),
    };
}
