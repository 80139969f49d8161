using CommonClasses;
using CustomSettings;
using OrrelModules.UniversalModule.Threads;

namespace Velk.Content.Core;

/// <summary>The tables of the framework's own services.</summary>
internal sealed class CoreAssets : IAssetSource
{
    public void Register()
    {
        Tables.Register<Styles>(Styles.Path);
        Tables.Register<SettingGroups>(SettingGroups.Path);
        Tables.Register<UM_ThreadingClass>(UM_ThreadingClass.Path);
    }
}
