namespace Gameplay;

/// <summary>
/// A scene's lighting scenario: its sky, which it shows, and its baked maps, probes and renderer offsets, which it keeps as
/// authored, since the renderer lights scenes as they run. One per scene.
/// </summary>
public sealed class ChangeLightmap : Component
{
    public Lighting? SkyBox;
    public string jsonFileName = "mapconfig.txt";
    public string m_resourceFolder = "LightMapData_1";
    public string absoluteName = "";
    public LightingScenarioData lightingScenariosData = new();
    public bool loadOnAwake;
    public bool verbose;

    public static ChangeLightmap? instance { get => field.OrNull(); private set; }

    public string resourceFolder => m_resourceFolder;

    /// <summary>Shows the sky through a sky of its own object, which holds over the others while this runs.</summary>
    public void Load()
    {
        if (SkyBox is not { } sky)
            return;

        var shown = Get<Sky>() ?? SceneObject.Add<Sky>();
        shown.Lighting = sky;
    }

    public void Load(string folderName)
    {
        m_resourceFolder = folderName;
        Load();
    }

    public static string GetResourcesDirectory(string dir) => Path.Combine(AppContext.BaseDirectory, "Resources", dir) + "/";

    public static bool CheckResourcesDirectoryExists(string dir) => Directory.Exists(GetResourcesDirectory(dir));

    public void CreateResourcesDirectory(string dir)
    {
        if (!CheckResourcesDirectoryExists(m_resourceFolder))
            Directory.CreateDirectory(GetResourcesDirectory(dir));
    }

    public void WriteJsonFile(string path, string json)
    {
        absoluteName = path + jsonFileName;
        File.WriteAllText(absoluteName, json);
    }

    public static string GetJsonFile(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public void LoadJsonData()
    {
        absoluteName = GetResourcesDirectory(m_resourceFolder) + jsonFileName;
        if (Json.TryRead<LightingScenarioData>(GetJsonFile(absoluteName), out var data))
            lightingScenariosData = data;
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
            SceneObject.Destroy();
        else
            instance = this;

        if (loadOnAwake)
            Load();
    }

    public sealed class LightingScenarioData
    {
        public RendererInfo[] rendererInfos = [];
        public string[] lightmaps = [];
        public string[] lightmapsDir = [];
        public string[] lightmapsShadow = [];
        public int lightmapsMode;
        public SphericalHarmonics[] lightProbes = [];
    }

    public sealed class RendererInfo
    {
        public string renderer = "";
        public int lightmapIndex;
        public Vector4 lightmapOffsetScale;
    }

    public sealed class SphericalHarmonics
    {
        public float[] coefficients = new float[27];
    }
}
