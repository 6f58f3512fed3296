using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>Marks an awaiter that resumes on the main thread by itself.</summary>
internal interface IMainThreadAwaiter : INotifyCompletion;
