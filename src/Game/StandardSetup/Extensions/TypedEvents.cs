/*
 * Declares delegate types that take one value and return nothing, so that one field can hold a
 * chain of listeners. A field without listeners is null, so code that raises one has to check for
 * that first.
 */
using Engine.Audio;
using Engine.Rendering;

namespace TamselGames;

// Listener lists with one argument, for the authored fields of components.
public delegate void IntEvent(int value);
public delegate void FloatEvent(float value);
public delegate void StringEvent(string value);
public delegate void BoolEvent(bool value);
public delegate void Vector3Event(Vector3 value);
public delegate void Vector2Event(Vector2 value);
public delegate void SceneObjectEvent(SceneObject value);
public delegate void QuaternionEvent(Quaternion value);
public delegate void TransformEvent(Transform value);
public delegate void ColorEvent(Color value);
public delegate void Texture2DEvent(Texture value);
public delegate void AudioClipEvent(AudioClip value);
