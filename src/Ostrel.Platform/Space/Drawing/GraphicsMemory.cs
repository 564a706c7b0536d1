using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Ostrel.Platform.Rendering.Texture;

namespace Ostrel.Platform.Space;

/// <summary>The driver's copies of meshes and pictures. They are made on first use and dropped when long unused.</summary>
internal sealed unsafe class GraphicsMemory(GL gl) : IDisposable
{
    private const int FramesKept = 20 * Clock.FramesPerSecond;
    private const float SharpeningBias = -0.7f;

    private readonly Dictionary<Mesh, MeshCopy> meshes = [];
    private readonly Dictionary<Texture, TextureCopy> textures = [];
    private MeshCopy? fleeting;

    public void Draw(Mesh mesh, bool isFleeting)
    {
        if (isFleeting)
        {
            Upload(fleeting ??= CreateBuffers(), mesh);
        }
        else
        {
            if (!meshes.TryGetValue(mesh, out var copy))
            {
                Upload(meshes[mesh] = copy = CreateBuffers(), mesh);
            }

            copy.LastUse = Clock.Frame;
            gl.BindVertexArray(copy.Layout);
        }

        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Triangles.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Bind(Texture texture, bool tiled)
    {
        var isNew = !textures.TryGetValue(texture, out var copy);
        copy ??= textures[texture] = new TextureCopy(gl.GenTexture());
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        if (isNew || copy.Version != texture.Version)
        {
            Upload(texture, isNew);
        }

        (copy.Version, copy.LastUse) = (texture.Version, Clock.Frame);
        var wrap = (int)(tiled ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void DropUnused() => DropUsedBefore(Clock.Frame - FramesKept);

    public void Dispose()
    {
        DropUsedBefore(long.MaxValue);
        if (fleeting is not null)
        {
            Delete(fleeting);
        }
    }

    private void DropUsedBefore(long frame)
    {
        foreach (var (mesh, copy) in meshes.Where(entry => entry.Value.LastUse < frame))
        {
            Delete(copy);
            meshes.Remove(mesh);
        }

        foreach (var (texture, copy) in textures.Where(entry => entry.Value.LastUse < frame))
        {
            gl.DeleteTexture(copy.Handle);
            textures.Remove(texture);
        }
    }

    private void Delete(MeshCopy copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffers([copy.Vertices, copy.Triangles]);
    }

    private MeshCopy CreateBuffers()
    {
        var copy = new MeshCopy(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Triangles);
        ReadOnlySpan<int> sizes = [3, 3, 2, 4];
        for (int field = 0, offset = 0; field < sizes.Length; offset += sizes[field++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer(
                (uint)field, sizes[field], VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<Vertex>(), (void*)offset);
        }

        return copy;
    }

    private void Upload(MeshCopy copy, Mesh mesh)
    {
        gl.BindVertexArray(copy.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.DynamicDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.DynamicDraw);
    }

    /// <summary>A picture that has changed will change again, as a video does, so only the first upload gets reductions.</summary>
    private void Upload(Texture texture, bool isNew)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        if (isNew)
        {
            gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
            gl.GenerateMipmap(Target);
            gl.TexParameter(Target, TextureParameterName.TextureLodBias, SharpeningBias);
        }
        else
        {
            gl.TexSubImage2D<byte>(Target, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Bytes);
        }

        var filter = isNew ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
    }

    private sealed record MeshCopy(uint Layout, uint Vertices, uint Triangles)
    {
        public long LastUse { get; set; }
    }

    private sealed record TextureCopy(uint Handle)
    {
        public int Version { get; set; }

        public long LastUse { get; set; }
    }
}
