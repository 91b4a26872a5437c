using System.Numerics;
using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>The unit primitive meshes and the one lit material they are drawn with (lambert from one light).</summary>
internal sealed class LitShapes : IDisposable
{
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main() {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform vec3 ambient;
        out vec4 finalColor;
        void main() {
            float lit = max(dot(normalize(fragNormal), -lightDirection), 0.0);
            finalColor = vec4(colDiffuse.rgb * (ambient + lightColour * lit), colDiffuse.a);
        }
        """;

    private readonly Shader _shader;
    private readonly int _lightDirectionAt, _lightColourAt, _ambientAt;
    private readonly Material _material;

    public readonly Mesh Box, Sphere, Cylinder, CapsuleBody, Plane;

    public LitShapes()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        _lightDirectionAt = Raylib.GetShaderLocation(_shader, "lightDirection");
        _lightColourAt = Raylib.GetShaderLocation(_shader, "lightColour");
        _ambientAt = Raylib.GetShaderLocation(_shader, "ambient");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;

        Box = Raylib.GenMeshCube(1f, 1f, 1f);
        Sphere = Raylib.GenMeshSphere(0.5f, 16, 24);
        Cylinder = Raylib.GenMeshCylinder(0.5f, 2f, 24);      // y from 0 to 2; drawn shifted down by 1
        CapsuleBody = Raylib.GenMeshCylinder(0.5f, 1f, 24);   // y from 0 to 1; drawn shifted down by 0.5
        Plane = Raylib.GenMeshPlane(10f, 10f, 1, 1);
    }

    /// <summary>Sets the light for this frame: a direction in drawing space, its colour and the ambient term.</summary>
    public void SetLight(Vector3 direction, Vector3 colour, Vector3 ambient)
    {
        Raylib.SetShaderValue(_shader, _lightDirectionAt, Vector3.Normalize(direction), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _lightColourAt, colour, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _ambientAt, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Draws a mesh with a model matrix in raylib's layout.</summary>
    public unsafe void Draw(Mesh mesh, Matrix4x4 model, Color colour)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        Raylib.DrawMesh(mesh, _material, model);
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(Box);
        Raylib.UnloadMesh(Sphere);
        Raylib.UnloadMesh(Cylinder);
        Raylib.UnloadMesh(CapsuleBody);
        Raylib.UnloadMesh(Plane);
        Raylib.UnloadMaterial(_material);
    }
}
