namespace Customization;

/// <summary>A slot that leaves its item in a shared cache, for the loaders that the same generator reaches later.</summary>
public sealed class CustomItemStorage : CustomContainer
{
    private static readonly Dictionary<(string GeneratorId, string GroupId), UpdateInfo> storageInfos = [];

    public static void UpdateData(string generatorId, string groupId, string info, bool isInicializator) =>
        storageInfos[(generatorId, groupId)] = new UpdateInfo(info, isInicializator);

    public static UpdateInfo? GetValue(string? generatorId, string? groupId) =>
        generatorId is null || groupId is null ? null : storageInfos.GetValueOrDefault((generatorId, groupId));

    public override void UpdateItem(string generatorId, string info, bool isInicializator) =>
        UpdateData(generatorId, groupId, info, isInicializator);

    /// <summary>What a generator last chose for a group.</summary>
    public sealed record UpdateInfo(string info, bool isInicializator);
}
