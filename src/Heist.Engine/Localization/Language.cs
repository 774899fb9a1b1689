namespace Heist.Engine.Localization;

/// <summary>
/// A language of the tables: <see cref="Name"/> as terms, tables and settings know it ("Vietnamese"),
/// its <see cref="Code"/> ("vi") and the name shown to players ("Tiếng Việt"). A disabled language
/// keeps its column but is not offered.
/// </summary>
public sealed record Language(string Name, string Code, string DisplayName, bool Enabled = true);
