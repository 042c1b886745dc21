namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Marks a static method that takes a <see cref="Tour"/>, starts a game and shoots pictures of it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TourStopAttribute : Attribute;

/// <summary>Marks a static method that takes a <see cref="Sheet"/> and adds things to it.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryAttribute : Attribute;

/// <summary>Marks a static method that takes a <see cref="Tour"/> and writes pictures that the game's menus show.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class MenuArtAttribute : Attribute;
