namespace Hairpin.Game;

/// <summary>Gives a camera the distances beyond which each layer is not drawn.</summary>
public sealed class CameraRenderManager : Component
{
    const int LayerCount = 32;

    public Camera? m_camera;

    /// <summary>By layer; 0 for no limit.</summary>
    public List<float> camLength = new(LayerCount);

    protected override void OnBegin()
    {
        m_camera ??= Get<Camera>();
        m_camera?.LayerCullDistances =
            [.. Enumerable.Range(0, LayerCount).Select(layer => MathF.Max(camLength.ElementAtOrDefault(layer), 0))];
    }
}
