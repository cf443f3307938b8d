using Silk.NET.OpenGL;

namespace Tarnhollow.Desktop;

/// <summary>
/// Draws a frame: the main camera's view, its image effect, then the interface. Every shader writes colours that are
/// premultiplied by their alpha, so one blend function both covers and, with an alpha of 0, adds light.
/// </summary>
internal sealed class Renderer
{
    private readonly GL _gl;
    private readonly MeshCache _meshes;
    private readonly TextureCache _textures;
    private readonly SceneView _view;
    private readonly SurfaceRenderer _surfaces;
    private readonly FlatRenderer _flats;
    private readonly Compositor _compositor;
    private readonly RenderTarget _sceneTarget;
    private readonly RenderTarget _insetTarget;
    private readonly RenderTarget _effectTarget;
    private readonly DrawList _worldList = new();
    private readonly DrawList _overlayList = new();
    private readonly Action<Camera, Rect> _drawInset;
    private readonly int _maxSamples;

    /// <summary>Without a graphics card, several samples a pixel triple a scene's cost, so a filter smooths it instead.</summary>
    private readonly bool _isSoftware;

    public Renderer(GL gl)
    {
        _gl = gl;
        _meshes = new MeshCache(gl);
        _textures = new TextureCache(gl);
        _view = new SceneView(_meshes);
        _surfaces = new SurfaceRenderer(gl, _textures);
        _flats = new FlatRenderer(gl, _textures);
        _compositor = new Compositor(gl, _textures);
        (_sceneTarget, _insetTarget, _effectTarget) = (new RenderTarget(gl), new RenderTarget(gl), new RenderTarget(gl));
        _drawInset = DrawInset;
        _maxSamples = gl.GetInteger(GetPName.MaxColorTextureSamples);
        _isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1, -2);
    }

    /// <summary>How many meshes and textures are held.</summary>
    public int ResourceCount => _meshes.Count + _textures.Count;

    private int Samples => Math.Min(Screen.Quality.Samples, _maxSamples);

    /// <summary>Starts building all that a new scene may show, so that nothing stalls a frame when it first appears.</summary>
    public void PrepareScene()
    {
        _meshes.Prepare(Scenes.FindAll<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh));
        var canvasScale = Math.Min(Screen.Size.X / Canvas.ReferenceSize.X, Screen.Size.Y / Canvas.ReferenceSize.Y);
        foreach (var image in Scenes.FindAll<Image>(includeInactive: true))
        {
            if (image.Texture is not { } texture)
                continue;
            var isSliced = texture is Picture picture && picture.Border != Vector2.Zero;
            var stretch = isSliced ? Vector2.One : image.Rect.Size / new Vector2(texture.Width, texture.Height);
            _textures.Prepare(texture, canvasScale * Math.Min(stretch.X, stretch.Y));
        }
    }

    public void Draw()
    {
        if (Camera.Main is { } camera)
        {
            DrawMain(camera);
        }
        else
        {
            BeginWindow();
            Clear(Color.Black);
        }
        _overlayList.GatherOverlay();
        _flats.DrawOverlay(_overlayList, _drawInset);
        _meshes.Sweep();
        _textures.Sweep();
    }

    private void DrawMain(Camera camera)
    {
        _view.Gather(camera, Screen.Aspect);
        var smooths = Samples > 1 && !_view.Surfaces.IsEmpty;
        var vignette = Screen.Quality.Detail > 0 ? _view.Lighting.Vignette : 0;
        if (smooths)
            _sceneTarget.Begin(Screen.Size, _isSoftware ? 1 : Samples);
        else
            BeginFinished(camera);
        DrawView(camera.Background.WithAlpha(1));

        if (smooths)
        {
            BeginFinished(camera);
            if (_isSoftware)
                _compositor.Smooth(_sceneTarget, Screen.Size, vignette);
            else
                _compositor.Copy(_sceneTarget, Screen.Size, Samples, vignette, blends: false);
        }
        else if (vignette > 0)
        {
            _compositor.Darken(vignette);
        }
        if (camera.ImageEffect is { } effect)
        {
            BeginWindow();
            _compositor.Glitch(_effectTarget, effect);
        }
    }

    private void DrawInset(Camera camera, Rect viewport)
    {
        var (corner, size) = (Vector2.Round(viewport.Min), Vector2.Round(viewport.Size));
        if (!camera.Exists() || size.X < 1 || size.Y < 1)
            return;
        _view.Gather(camera, size.X / size.Y);
        _insetTarget.Begin(size, Samples);
        DrawView(Color.Clear);
        BeginWindow();
        _gl.Viewport((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        _compositor.Copy(_insetTarget, size, Samples, vignette: 0, blends: true);
        BeginWindow();
    }

    private void DrawView(Color background)
    {
        Clear(background);
        _gl.Enable(EnableCap.DepthTest);
        _surfaces.Begin(_view);
        DrawPass(Pass.Opaque);
        DrawPass(Pass.Water);

        // What is blended leans toward the eye, so it may lie exactly on the surface that it marks.
        _gl.DepthMask(false);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        DrawPass(Pass.Decal);
        _worldList.GatherCanvases(_view.Camera, overBlended: false);
        _flats.DrawInScene(_worldList, _view.ViewProjection);
        DrawPass(Pass.Translucent);
        _worldList.GatherEffects(_view.Camera);
        _flats.DrawInScene(_worldList, _view.ViewProjection);

        // Nothing blended writes depth, so a canvas that must stay readable, such as a speech bubble, comes last.
        _worldList.GatherCanvases(_view.Camera, overBlended: true);
        _flats.DrawInScene(_worldList, _view.ViewProjection);

        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.DepthMask(true);
    }

    private void DrawPass(Pass pass)
    {
        foreach (ref readonly var surface in _view.Surfaces)
        {
            if (surface.Pass == pass)
                _surfaces.Draw(surface);
        }
    }

    /// <summary>Directs drawing to where the camera's finished picture goes: the window, unless an effect comes first.</summary>
    private void BeginFinished(Camera camera)
    {
        if (camera.ImageEffect is null)
            BeginWindow();
        else
            _effectTarget.Begin(Screen.Size, samples: 1);
    }

    private void BeginWindow()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)Screen.Size.X, (uint)Screen.Size.Y);
    }

    private void Clear(Color color)
    {
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
