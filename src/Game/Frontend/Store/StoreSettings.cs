/*
 * Loads settings.json on the first use of Shipped and keeps that one result, so a later edit to
 * the file is seen only after a restart. StoreJson supplies the generated reader and its camel
 * case names, so AdAppKey is read from adAppKey.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ScrollArena.Game.Frontend;

/// <summary>The advertising keys and the redeem codes, from the file beside the game. Without it no code is accepted.</summary>
public sealed record StoreSettings(
    string AdAppKey = "", string RewardedPlacement = "", string InterstitialPlacement = "",
    string? PandaCode = null, string? DragonCode = null, string? GoldCode = null)
{
    public static StoreSettings Shipped => field ??= Read(Path.Combine(AppContext.BaseDirectory, "settings.json"));

    static StoreSettings Read(string path)
    {
        // A file that holds only the JSON word null yields null here, and new() replaces it with
        // the defaults.
        try { return JsonSerializer.Deserialize(File.ReadAllText(path), StoreJson.Default.StoreSettings) ?? new(); }
        catch (Exception error) when (error is JsonException || SaveFolder.IsDiskError(error))
        {
            Log.Write($"{path}: {error.Message}");
            return new();
        }
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(StoreSettings))]
sealed partial class StoreJson : JsonSerializerContext;
