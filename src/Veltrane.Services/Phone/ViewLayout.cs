namespace Veltrane.Services.Phone;

/// <summary>How a view asks to lie in its parent, in the phone's own codes.</summary>
public readonly record struct ViewLayout(int Width, int Height, int Gravity);
