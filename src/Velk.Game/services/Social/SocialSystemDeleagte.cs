namespace SocialSystem;

/// <summary>The social layer's callback: a bool and an error text after a sign-in, else the data asked for or null.</summary>
public delegate void SocialSystemDeleagte(object? info, string? textInfo);
