/*
 * Declares void delegates for up to three arguments; being contravariant, a Callback<object> also
 * fits where a Callback<string> is wanted.
 */
namespace Hearthline.Game;

public delegate void Callback();

public delegate void Callback<in T>(T arg);

public delegate void Callback<in T1, in T2>(T1 first, T2 second);

public delegate void Callback<in T1, in T2, in T3>(T1 first, T2 second, T3 third);
