/*
 * Turns the tracks of the layers' current clips into writes on scene objects. The constructor ties
 * each driven channel to its object once. Each Show then samples the tracks, blends in a running
 * cross-fade and writes the result, after choosing drivers anew if a layer has entered a state.
 */
namespace Tarnhollow.Engine;

/// <summary>Ties the tracks of an animator's clips to its objects, and shows the layers' present pose on them.</summary>
internal sealed class AnimatorPose
{
    private readonly AnimatorLayer[] _layers;
    private readonly List<Binding> _bindings = [];
    private int _entries = -1;

    public AnimatorPose(SceneObject root, AnimatorLayer[] layers)
    {
        _layers = layers;
        foreach (var key in layers.SelectMany(layer => layer.Machine.Driven).Distinct())
        {
            // Position, Rotation and Scale take the object's present values as its rest pose, so
            // binding must come before any animation.
            if ((key.Target.Length == 0 ? root : root.Find(key.Target)) is { } target)
                _bindings.Add(new Binding(key, key.Channel.Bind(target)));
        }
    }

    public void Show()
    {
        // Entries only grow, so an equal sum means no state was entered; the initial -1 forces the
        // first retarget.
        var entries = 0;
        foreach (var layer in _layers)
            entries += layer.Entries;
        foreach (var binding in _bindings)
        {
            if (entries != _entries)
                binding.Retarget(_layers);
            binding.Show();
        }
        _entries = entries;
    }

    private sealed class Binding((string Target, Channel Channel) key, Action<Vector3> write)
    {
        private AnimatorLayer? _layer;
        private Func<float, Vector3>? _track;
        private int _entries;
        private Vector3 _fadeStart = key.Channel.Neutral;
        private Vector3? _shown;

        /// <summary>Follows the last layer that drives this channel. A fade starts from whatever is on show.</summary>
        public void Retarget(AnimatorLayer[] layers)
        {
            // Without a track, the first layer's fade leads the channel back to neutral.
            var (driver, track) = (layers[0], (Func<float, Vector3>?)null);
            foreach (var layer in layers)
            {
                if (layer.Clip.Tracks.TryGetValue(key, out var found))
                    (driver, track) = (layer, found);
            }
            // A state entered on another layer must not restart this channel's fade.
            if (driver != _layer || driver.Entries != _entries)
                _fadeStart = _shown ?? key.Channel.Neutral;
            (_layer, _track, _entries) = (driver, track, driver.Entries);
        }

        public void Show()
        {
            var value = _track?.Invoke(_layer!.ClipTime) ?? key.Channel.Neutral;
            // Fading from 2 to 6, a Fade of 0.25 shows 3.
            if (_layer!.Fade < 1)
                value = Vector3.Lerp(_fadeStart, value, _layer.Fade);
            if (value != _shown)
                write(value);
            _shown = value;
        }
    }
}
