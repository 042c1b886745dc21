using System.Reflection;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Every weapon of the game. A public static <see cref="WeaponRecipe"/> property in any file of this class is all that it takes.</summary>
public static partial class Armoury
{
    public static IReadOnlyList<WeaponRecipe> All => field ??=
    [
        .. typeof(Armoury).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(WeaponRecipe))
            .Select(property => (WeaponRecipe)property.GetValue(null)!)
            .OrderBy(recipe => recipe.Name, StringComparer.Ordinal),
    ];

    public static WeaponRecipe Named(string name) =>
        All.FirstOrDefault(recipe => recipe.Name == name) ?? throw new ArgumentException($"There is no weapon named '{name}'.");
}
