namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>A name that must be given: an animator state, an interval id.</summary>
public sealed class NotEmptyAttribute : DesignerValueRuleAttribute
{
    public override string? Check(object? value) =>
        value is string { Length: > 0 } ? null : "is empty; it must name something";
}
