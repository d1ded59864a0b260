using Orvane.Tests.Platform;

// Tests that need a process to kill start this assembly as a program.
StoreTests.WriteForEver(args[0]);
