/*
 * Makes a node named after the component type and returns the component it adds.
 */
namespace GameFrameWork;

public static partial class Templates
{
    public static T Build<T>()
        where T : Component, new() => new Node(typeof(T).Name).Add<T>();
}
