using Ostrel.Platform.Archives;

[assembly: Archivable]
