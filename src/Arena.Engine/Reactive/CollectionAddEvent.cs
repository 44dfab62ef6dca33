namespace Arena.Engine.Reactive;

/// <summary>An item added to a <see cref="ReactiveCollection{T}"/> and where.</summary>
public readonly record struct CollectionAddEvent<T>(int Index, T Value);
