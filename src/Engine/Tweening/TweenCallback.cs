/*
 * Declares the delegates that tweens use for notifications and for reading and writing values.
 */
namespace Brevanollo.Engine.Tweening;

public delegate void TweenCallback();

public delegate void TweenCallback<in T>(T value);

public delegate T DOGetter<out T>();

public delegate void DOSetter<in T>(T value);
