/*
 * Measures loading a generated scene file into live objects against parsing the same JSON bytes
 * without building anything. Setup writes the text to a temporary folder, keeps its bytes for
 * BareParse and boots a host with that folder as content root; Cleanup removes both.
 */
using System.Text;
using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench.Micro;

/// <summary>Loading a scene file of 128 objects with renderers, colliders and lights, against a bare parse of the
/// same bytes.</summary>
[MemoryDiagnoser]
public class SceneLoadMicro
{
    private const int Objects = 128;

    private EngineHost? m_Host;
    private string m_Folder = "";
    private string m_Path = "";
    private byte[] m_Bytes = [];

    [GlobalSetup]
    public void Setup()
    {
        // The random suffix keeps runs that overlap from sharing, or deleting, each other's
        // folder.
        m_Folder = Path.Combine(Path.GetTempPath(), "scene-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(m_Folder);
        m_Path = Path.Combine(m_Folder, "Field.json");
        m_Bytes = Encoding.UTF8.GetBytes(Scene());
        File.WriteAllBytes(m_Path, m_Bytes);
        m_Host = new EngineHost(new EngineOptions { ContentRoot = m_Folder, HasTouchscreen = false });
        m_Host.Boot();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The host goes first, since its content root is the folder deleted next.
        m_Host?.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public int BareParse()
    {
        using var document = JsonDocument.Parse(m_Bytes);
        return document.RootElement.GetProperty("objects").GetArrayLength();
    }

    [Benchmark]
    public Scene Load() => Scenes.Load(m_Path);

    /// <summary>
    /// Writes the JSON by hand, with objects in rows of 16: object 35 gets x = 3, z = 2 and a y
    /// rotation of 35 * 7 = 245. Even objects carry a box collider and odd ones a sphere, and every
    /// 32nd adds a light, four in all. The "$type" strings must keep matching the engine's type
    /// names.
    /// </summary>
    private static string Scene()
    {
        var text = new StringBuilder("{\"objects\": [");
        for (var i = 0; i < Objects; i++)
        {
            if (i > 0) text.Append(',');
            text.Append("{\"name\": \"Object ").Append(i).Append("\", \"transform\": {\"position\": {\"x\": ").Append(i % 16)
                .Append(", \"y\": 0.5, \"z\": ").Append(i / 16).Append("}, \"rotation\": {\"x\": 0, \"y\": ").Append(i * 7 % 360)
                .Append(", \"z\": 0}}, \"components\": [")
                .Append("{\"$type\": \"Engine.Rendering.MeshRenderer, Engine\", \"Shape\": \"Box\"}, ")
                .Append(i % 2 == 0
                    ? "{\"$type\": \"Engine.Physics.BoxCollider, Engine\", \"Center\": {\"x\": 0, \"y\": 0.5, \"z\": 0}, \"Size\": {\"x\": 1, \"y\": 1, \"z\": 1}}"
                    : "{\"$type\": \"Engine.Physics.SphereCollider, Engine\", \"Radius\": 0.5}")
                .Append(i % 32 == 0 ? ", {\"$type\": \"Engine.Rendering.Light, Engine\", \"Kind\": \"Point\", \"Intensity\": 1}" : "")
                .Append("]}");
        }
        return text.Append("]}").ToString();
    }
}
