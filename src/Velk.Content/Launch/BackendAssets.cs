using HttpNetworking;
using Leaderboards;
using RemoteSettingsStr;

namespace Velk.Content.Launch;

/// <summary>The settings of the backend client, the remote settings and the leaderboards client.</summary>
internal sealed class BackendAssets : IAssetSource
{
    public void Register()
    {
        Assets.Register(hnet_Parameters.AssetPath, BackendParameters);
        Assets.Register(rms_Parameters.AssetPath, RemoteSettingsParameters);
        Tables.Register<lb_Parameters>(lb_Parameters.AssetPath);
    }

    private static hnet_Parameters BackendParameters()
    {
        var parameters = ContentFiles.ReadJson<hnet_Parameters>($"data/{hnet_Parameters.AssetPath}.json");
        parameters.ApiUrl = LaunchOptions.Current.Server.AbsoluteUri.TrimEnd('/');
        return parameters;
    }

    // The server starts its own settings from the same file, because its reply replaces these defaults as a whole.
    private static rms_Parameters RemoteSettingsParameters()
    {
        var defaults = ContentFiles.ReadJson<Dictionary<string, string>>("data/remote-settings.json");
        return new rms_Parameters
        {
            Storage = rms_Parameters.Storages.SelfStorage,
            Parameters = [.. defaults.Select(entry => new rms_Parameters.ParametersClass(entry.Key, entry.Value))],
        };
    }
}
