/*
 * On start, loads a JSON object of string values from the source named in the settings and copies
 * each matching value into the experiment objects given to the constructor. Code holding those
 * objects reads Variant, which gives the default until the fetch has finished, and keeps doing so
 * if it fails. Without the setting nothing is fetched.
 */
using Newtonsoft.Json;
using Sprindle.Foundation.Http;

namespace Sprindle.Services.RemoteConfig;

/// <summary>An experiment. The variant received lasts for the run.</summary>
public sealed class RemoteConfigRecipientData(string configKey, string defaultVariant)
{
    public string ConfigKey => configKey;

    /// <summary>
    /// Null and empty both read as the default, so an empty value in the document cannot blank a
    /// variant.
    /// </summary>
    public string Variant { get => string.IsNullOrEmpty(field) ? defaultVariant : field; set; }
}

/// <summary>
/// Reads the key/value document named in the settings, an address or a file, and gives each experiment its variant.
/// </summary>
public sealed class RemoteConfigRecipient(params RemoteConfigRecipientData[] remoteConfigDatas) : Component
{
    public const string Setting = "remote-config";

    protected override void Started()
    {
        if (Run.Current.Settings.Has(Setting))
            Fetch(Run.Current.Settings[Setting]).Forget();
    }

    private async Task Fetch(string source)
    {
        try
        {
            // An existing file is preferred to an address. A failed request becomes an
            // IOException, so the catch below logs it like an unreadable file.
            var document = File.Exists(source) ? await Run.Current.Background(() => File.ReadAllText(source))
                : await WebRequest.SendGetRequestAsync(source) is { IsSuccess: true } answer ? answer.Message
                : throw new IOException("There was no answer.");
            var values = document.FromJson<Dictionary<string, string>>() ?? [];
            foreach (var experiment in remoteConfigDatas.Where(experiment => values.ContainsKey(experiment.ConfigKey)))
                experiment.Variant = values[experiment.ConfigKey];
        }
        catch (Exception failure)
            when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Logbook.Warning($"The remote configuration was not read: {failure.Message}");
        }
    }
}
