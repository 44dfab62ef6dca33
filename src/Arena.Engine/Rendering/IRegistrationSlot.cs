namespace Arena.Engine.Rendering;

/// <summary>Where a renderer sits in its registration list, so it leaves the list without a search.</summary>
internal interface IRegistrationSlot
{
    int RegistrationSlot { get; set; }
}
