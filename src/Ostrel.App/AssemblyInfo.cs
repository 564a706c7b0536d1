[assembly: Archivable]
