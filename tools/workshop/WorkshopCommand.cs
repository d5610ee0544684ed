namespace Quayside.Workshop;

/// <param name="Run">Takes the arguments after the name and gives the exit code.</param>
sealed record WorkshopCommand(string Name, string Arguments, string Summary, Func<string[], int> Run);

/// <summary>A command was given arguments that it cannot use.</summary>
sealed class UsageException : Exception;
